namespace Pacifolium.FirstToys;

/// <summary>Makes a flat body answer a press with a sound and a little jump, before any drag has moved it.</summary>
public sealed class Poke : Component
{
    public AudioClip Clip = null!;

    /// <summary>The speed that the body gains; sideways it goes either way.</summary>
    public Vector2 Kick;

    private const int Channel = 1;

    protected override void PointerPressed()
    {
        GestoreSuoni.Instance.Play(Clip, 1, 0.06f, 0.6f, Channel, false);
        var body = Owner.Require<Body2D>();
        body.AddForce(Kick * new Vector2(Rng.Value < 0.5f ? -1 : 1, 1) * body.Mass, ForceMode.Impulse);
    }
}
