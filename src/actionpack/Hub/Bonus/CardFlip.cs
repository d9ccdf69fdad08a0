namespace Pacifolium.ActionPack;

/// <summary>The card's body turns over in an instant. This lets its picture follow with a somersault.</summary>
internal sealed class CardFlip : Component
{
    public SceneObject Picture = null!;
    public SceneObject Writing = null!;

    private const float Seconds = 0.7f;
    private const float Height = 2.6f;

    public void Play()
    {
        Writing.IsActive = false;
        Picture.TweenValue(0, 1, Seconds, Pose).Then(() =>
        {
            Writing.IsActive = true;
            Owner.PlayParticles(Effects.Sparkle, Owner.Position + Vector3.Up, 2);
        });
        Pose(0);
    }

    // The body is upside down by now, so up is its -y.
    private void Pose(float t) => Picture.At(0, -4 * Height * t * (1 - t)).Turned(180 + 540 * t, 0, 0);
}
