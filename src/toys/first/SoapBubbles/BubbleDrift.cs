namespace Pacifolium.FirstToys;

/// <summary>Lets a bubble float up, swaying, and brings it round from below once it has left at the top.</summary>
public sealed class BubbleDrift : Component
{
    /// <summary>How far from the middle of the view the largest bubble is out of sight.</summary>
    public const float Reach = 6.1f;

    public float RiseSpeed;

    private const float SwaySpeed = 0.22f;
    private float phase;

    protected override void Start() => phase = Rng.Range(0, MathF.Tau);

    protected override void Frame()
    {
        var place = Owner.Position + new Vector3(MathF.Sin(Time.Now * 0.9f + phase) * SwaySpeed, RiseSpeed, 0) * Time.Delta;
        Owner.Position = place.Y > Reach ? place.WithY(-Reach) : place;
    }
}
