namespace Pacifolium.Engine;

/// <summary>
/// A body's true pose beside the in-between pose that its object shows.
/// Only what game code changes on the object is taken back, so the smoothing never reaches the simulation.
/// </summary>
internal sealed class PoseTrack2D
{
    private const float Noise = 2e-6f;

    private readonly SceneObject owner;
    private Pose2D current;
    private Pose2D previous;
    private Pose2D written;
    private Pose2D seen;
    private int seenVersion;

    public PoseTrack2D(SceneObject owner)
    {
        this.owner = owner;
        Teleport(Pose2D.Of(owner));
    }

    public bool WasMoved { get; private set; }

    public bool WasTeleported { get; private set; }

    /// <summary>Below a parent that is scaled to nothing, a world position can be neither read nor written.</summary>
    private bool HasNoPlace => owner.Parent is { } parent && IsCollapsed(parent);

    public static bool IsCollapsed(SceneObject sceneObject) => MathF.Abs(sceneObject.WorldScale.X * sceneObject.WorldScale.Y) < 1e-10f;

    /// <summary>The true pose, with whatever game code has done to the object since.</summary>
    public Pose2D Read()
    {
        if (owner.PoseVersion == seenVersion || HasNoPlace)
            return current;
        seenVersion = owner.PoseVersion;
        var now = Pose2D.Of(owner);
        var newX = Differs(now.Position.X, seen.Position.X);
        var newY = Differs(now.Position.Y, seen.Position.Y);
        var newAngle = Differs(seen.Nearest(now.Angle), seen.Angle);
        now = now with { Angle = current.Nearest(now.Angle) };
        (current, previous, written, seen) = (Merged(current), Merged(previous), Merged(written), Merged(seen));
        WasMoved |= newX || newY || newAngle;
        return current;

        Pose2D Merged(Pose2D old) =>
            new(new((newX ? now : old).Position.X, (newY ? now : old).Position.Y), (newAngle ? now : old).Angle);
    }

    public void Teleport(Pose2D pose)
    {
        current = previous = pose;
        written = seen = Pose2D.Of(owner);
        seenVersion = owner.PoseVersion;
        WasMoved = WasTeleported = true;
    }

    public void Advance(Pose2D pose)
    {
        (previous, current) = (current, pose);
        WasMoved = WasTeleported = false;
    }

    /// <summary>Puts the object that share of the way through the last step. False if it was there already.</summary>
    /// <param name="share">0..1.</param>
    /// <param name="followsParent">Leaves the object alone if only a body above it has moved it.</param>
    public bool Show(float share, bool followsParent)
    {
        var wanted = Pose2D.Lerp(previous, current, share);
        if ((wanted.Equals(written) && (followsParent || owner.PoseVersion == seenVersion)) || HasNoPlace)
            return false;
        wanted.Apply(owner);
        (written, seen, seenVersion) = (wanted, Pose2D.Of(owner), owner.PoseVersion);
        return true;
    }

    private static bool Differs(float a, float b) => MathF.Abs(a - b) > Noise * (1 + MathF.Abs(b));
}
