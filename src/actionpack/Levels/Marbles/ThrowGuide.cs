namespace Pacifolium.ActionPack;

/// <summary>While the player swipes, its children dot the marble's flight up to the first bounce.</summary>
internal sealed class ThrowGuide : Component
{
    public LevelFour Level = null!;

    /// <summary>The stand that the waiting marble lies on.</summary>
    public SceneObject Tee = null!;

    protected override void LateFrame()
    {
        var start = Level.glass_ball.Position;
        if (Level.select_ball != null)
            Tee.At(start.WithY(0)).IsActive = true;
        var impulse = Level.CanThrow && Input.Held() ? Level.ImpulseOf(Level.Swipe) : null;
        var velocity = impulse.GetValueOrDefault() / Marble.Mass;
        var fall = -Physics3D.Gravity.Y;
        var seconds = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * fall * (start.Y - Marble.Radius))) / fall;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var time = seconds * (i + 1) / Owner.Children.Count;
            Owner.Children[i].At(start + velocity * time + Physics3D.Gravity * (time * time / 2)).IsActive = impulse.HasValue;
        }
    }
}
