/// <summary>Sets the target frame rate, and shows the current one in the text on its object.</summary>
public sealed class ShowFps : Component
{
    private const int LockedRate = 60;
    private const int PlatformRate = -1;

    // The reciprocal of a rounded 1/60 can fall just short of 60.
    private const float RoundingSlack = 0.001f;

    public bool bloccaFps;

    /// <summary>Seconds between readings.</summary>
    public float frequenza;

    private UiText? testo;
    private float timer;

    protected override void Start()
    {
        Time.TargetRate = bloccaFps ? LockedRate : PlatformRate;
        testo = Owner.Get<UiText>();
        if (testo == null)
            Log.Info("ShowFPS: Aggiungi un text component.");
    }

    protected override void Frame()
    {
        if (timer < frequenza)
        {
            timer += Time.Delta;
            return;
        }

        testo!.Text = $"{(int)(1 / Time.Delta + RoundingSlack)}";
        timer = 0;
    }
}
