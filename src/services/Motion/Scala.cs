/// <summary>Swells and shrinks back, then rests for as long again.</summary>
public sealed class Scala : Component
{
    /// <summary>The factor at the top of the pulse.</summary>
    public float scalaFinale;

    /// <summary>Radians a second.</summary>
    public float velocita;

    private Vector3 scalaIniziale;

    protected override void Start() => scalaIniziale = Owner.LocalScale;

    protected override void Frame() => Owner.LocalScale = scalaIniziale * Maths.Mix(1, scalaFinale, MathF.Sin(Time.RealNow * velocita));
}
