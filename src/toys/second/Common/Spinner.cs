namespace Pacifolium.SecondToys;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Spinner : Component
{
    public Vector3 DegreesPerSecond;

    protected override void Frame() => Owner.TurnLocally(DegreesPerSecond * Time.Delta);
}
