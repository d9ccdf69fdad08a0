namespace Pacifolium.ActionPack;

/// <summary>A marble flies freely, is slowed by the sand once it is down, and clicks against others.</summary>
internal sealed class Marble : Component
{
    public const float Radius = 0.55f;
    public const float Mass = 1.5f;

    private const float SandDrag = 2.2f;

    protected override void ContactBegan(Contact3D contact)
    {
        var body = Owner.Require<Body3D>();
        var isLanding = body.Drag == 0 && contact.ImpactSpeed > 5;
        (body.Drag, body.AngularDrag) = (SandDrag, SandDrag);
        if (contact.Object.Get<Marble>() != null)
            Owner.Require<SoundCue>().Play();
        else if (isLanding)
            Owner.Root.PlayParticles(Effects.Puff with { Colors = [Palette.Page] }, contact.Point + Vector3.Up * 0.4f, 1.4f);
    }
}
