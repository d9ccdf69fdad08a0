namespace Pacifolium.Engine;

/// <summary>Moves its object along a spline while following is on, and stops at the end. It leaves the rotation alone.</summary>
public sealed class SplineFollower : Component
{
    public Spline? Spline { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 1;

    public bool IsFollowing { get; set; }

    /// <summary>The fraction of the length travelled; exactly 1 at the end.</summary>
    public float Progress { get; set; }

    protected override void Frame()
    {
        if (!IsFollowing || Spline is not { Owner.IsAlive: true } spline)
            return;
        Progress = spline.Length > 0 ? Math.Clamp(Progress + (Speed * Time.Delta / spline.Length), 0, 1) : 1;
        Owner.Position = spline.PointAt(Progress);
    }
}
