namespace Pacifolium.ActionPack;

/// <summary>The clap and the puff of the paper's first landing.</summary>
internal sealed class PaperSlap : Component
{
    public SceneObject Card = null!;

    private bool hasLanded;

    protected override void ContactBegan(Contact3D contact)
    {
        if (hasLanded)
            return;
        hasLanded = true;
        Owner.Require<SoundCue>().Play();
        Card.PlayParticles(Effects.Puff, Owner.Position, 2);
    }
}
