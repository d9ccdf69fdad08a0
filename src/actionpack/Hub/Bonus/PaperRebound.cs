namespace Pacifolium.ActionPack;

/// <summary>Sends the paper skipping away after its slap, so that it never covers the card.</summary>
internal sealed class PaperRebound : Component
{
    public SceneObject Card = null!;

    private bool hasLanded;

    protected override void ContactBegan(Contact3D contact)
    {
        if (hasLanded)
            return;
        hasLanded = true;
        var side = Owner.Position.X < Card.Position.X ? -1 : 1;
        var body = Owner.Require<Body3D>();
        (body.Velocity, body.AngularVelocity) = (new(side * 1.2f, 6, 2.6f), new(0, side * 4, 0));
        Owner.Require<SoundCue>().Play();
        Card.PlayParticles(Effects.Puff, Owner.Position, 2);
    }
}
