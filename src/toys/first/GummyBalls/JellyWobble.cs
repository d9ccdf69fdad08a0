namespace Pacifolium.FirstToys;

/// <summary>Flattens a ball against what it hits, and lets it quiver back.</summary>
public sealed class JellyWobble : Component
{
    /// <summary>Turned to face the blow and squashed along its x axis.</summary>
    public SceneObject Press = null!;

    /// <summary>The child of <see cref="Press"/>, turned back so that it keeps the ball's own rotation.</summary>
    public SceneObject Skin = null!;

    private const float DeepestDent = 0.3f;
    private const float DentPerSpeed = 0.04f;
    private const float QuiverRate = 26;
    private const float FadeRate = 5.5f;

    private float dent;
    private float age;
    private float heading;

    private float Swing => dent * MathF.Exp(-FadeRate * age);

    protected override void ContactBegan(Contact3D contact) => Dent(contact.ImpactSpeed * DentPerSpeed, contact.Normal.XY.Heading);

    protected override void LateFrame()
    {
        age += Time.Delta;
        var squash = Swing * MathF.Sin(QuiverRate * age);
        Press.Rotation = Quaternion.Euler(0, 0, heading);
        Press.LocalScale = new(1 - squash, 1 + squash * 0.8f, 1);
        Skin.LocalRotation = Quaternion.Conjugate(Press.LocalRotation);
    }

    private void Dent(float depth, float direction)
    {
        if (depth > Swing)
            (dent, age, heading) = (MathF.Min(depth, DeepestDent), 0, direction);
    }
}
