/// <summary>Gives each finger a voice: its column chooses the note, and its height the loudness.</summary>
public sealed class Synth : Component
{
    public const int Columns = 8;

    public List<float> volume = [];
    public List<float> wantedVolume = [];
    public float velocitaFadeOut;
    public float velocitaFadeIn;
    public float velocitaFadeOutRettangoli;
    public float velocitaFadeInRettangoli;
    public List<AudioSource> speaker = [];
    public List<UiRect> rettangoli = [];

    private const float LeastVolume = 0.05f;
    private const float LeastHeight = 100;
    private const float HeightRange = 1000;

    /// <summary>A major scale, and one more step for a finger on the right edge itself.</summary>
    private static readonly int[] Semitones = [-4, -2, 0, 1, 3, 5, 7, 8, 10];

    protected override void Start() => (volume, wantedVolume) = (speaker.ConvertAll(_ => 0f), speaker.ConvertAll(_ => 0f));

    protected override void Frame()
    {
        var touches = Input.Touches;
        for (var voice = 0; voice < speaker.Count; voice++)
        {
            if (voice < touches.Length)
                Follow(voice, touches[voice].Position);
            else if (touches.IsEmpty && volume[voice] >= 0)
                volume[voice] -= Time.Delta * velocitaFadeOut;
            speaker[voice].Volume = volume[voice];
        }

        foreach (var bar in rettangoli)
        {
            if (bar.Height >= 0)
                bar.Height -= Time.Delta * velocitaFadeOutRettangoli;
        }
    }

    private void Follow(int voice, Vector2 finger)
    {
        var level = finger.Y / Screen.Height;
        wantedVolume[voice] = level + LeastVolume;
        volume[voice] = Maths.Mix(volume[voice], wantedVolume[voice], velocitaFadeIn);

        // A held mouse button can be dragged out of the window.
        var column = Math.Clamp((int)(Columns * finger.X / Screen.Width), 0, Columns);
        speaker[voice].Pitch = Notes.Ratio(Semitones[column]);
        if (column >= rettangoli.Count)
            return;
        var bar = rettangoli[column];
        bar.Height = Maths.Mix(bar.Height, level * HeightRange + LeastHeight, velocitaFadeInRettangoli);
    }
}
