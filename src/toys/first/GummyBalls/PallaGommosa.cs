/*
 * Tints the ball once at the start with a random colour from colori, then answers each contact
 * faster than sogliaRumore with a random squeak, played with the impact speed, and a vibration.
 */
using Pacifolium.Services;

/// <summary>A gummy ball of a random flavour, which squeaks when it hits something.</summary>
public sealed class PallaGommosa : Component
{
    public AudioClip[] suoni = [];
    public float sogliaRumore;
    public List<Color> colori = [];
    public Material material = null!;

    protected override void Start()
    {
        material = Owner.GetBelow<MeshRenderer>()!.OwnMaterial;
        material.SetColor("_Color", Rng.Pick(colori));
    }

    protected override void ContactBegan(Contact3D contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed <= sogliaRumore)
            return;
        ImpactSound.Play(Rng.Pick(suoni), speed);
        ControllerOpzioni.Instance.Vibra(3);
    }
}
