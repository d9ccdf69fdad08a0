/// <summary>One cell of the sequencer, which holds its own sound.</summary>
public sealed class MusicCubeItem : Component
{
    public bool MusicPlayIs;
    public SceneObject? WriteObject;
    public SceneObject? BlackObjeck;
    public Signal Toggled = new();
    public Signal Played = new();

    private AudioSource audio_play = null!;

    public void ChickThisNode()
    {
        Switch(!MusicPlayIs);
        Toggled.Raise();
    }

    /// <summary>
    /// Leaves Toggled silent, so clearing the board doesn't set off a click for each cell.
    /// </summary>
    public void setPlayisFalse() => Switch(false);

    public void Play_Audio()
    {
        // Cells that are off stay silent and don't raise Played as the cursor passes.
        if (!MusicPlayIs)
            return;
        audio_play.Play();
        Played.Raise();
    }

    /// <summary>
    /// Needs the AudioSource on the cell's own object.
    /// </summary>
    protected override void Start() => audio_play = Owner.Require<AudioSource>();

    private void Switch(bool isOn)
    {
        MusicPlayIs = isOn;
        WriteObject?.IsActive = isOn;
        BlackObjeck?.IsActive = !isOn;
    }
}
