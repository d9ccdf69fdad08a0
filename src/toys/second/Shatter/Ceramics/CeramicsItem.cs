/// <summary>One piece on the shelf, with a breaking sound of its own.</summary>
public sealed class CeramicsItem : Component
{
    private AudioSource audio_source = null!;

    public void PlaySE() => audio_source.Play();

    protected override void Start() => audio_source = Owner.Require<AudioSource>();
}
