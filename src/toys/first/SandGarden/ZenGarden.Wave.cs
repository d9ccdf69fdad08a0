// The wave that smooths the sand.
public sealed partial class ZenGarden
{
    public SceneObject ondaTrans = null!;
    public SpriteRenderer onda = null!;

    /// <summary>The wet look of the two stones.</summary>
    public List<SpriteRenderer> sassi = [];

    public SceneObject ondaAlto = null!;
    public SceneObject ondaBasso = null!;
    public Curve ondaEntra = Curve.Linear;
    public Curve ondaEsci = Curve.Linear;
    public float tempoOndaEntra;
    public float tempoOndaEsci;
    public float tempoSu;
    public bool isAnimating;
    public AudioClip suonoOnda = null!;

    public Signal WaveBegan { get; } = new();

    public void Cancella()
    {
        if (isAnimating)
            return;
        GestoreSuoni.Instance.Play(suonoOnda, pitch: 1, randomPitch: 0.1f, volume: 1, channel: 0, waitForComplete: false);
        onda.Color = onda.Color.WithAlpha(1);
        StartRoutine(CancellaCoroutine());
        WaveBegan.Raise();
    }

    private IEnumerator<Wait> CancellaCoroutine()
    {
        isAnimating = true;
        var half = Wait.Seconds((tempoOndaEntra + tempoSu) / 2);
        ondaTrans.TweenLocalY(ondaAlto.Position.Y, tempoOndaEntra).Eased(ondaEntra);
        yield return half;

        FadeStones(1, tempoOndaEntra / 2);
        yield return half;

        WipeGrooves();
        ondaTrans.TweenLocalY(ondaBasso.Position.Y, tempoOndaEsci).Eased(ondaEsci);
        var fade = onda.Owner.TweenAlpha(0, tempoOndaEsci);
        FadeStones(0, tempoOndaEsci / 2);
        yield return Wait.Seconds(tempoOndaEsci);

        // Its last step must not fall into the next wave and leave that one unseen.
        fade.Cancel();
        isAnimating = false;
    }

    private void WipeGrooves()
    {
        foreach (var trail in Owner.GetAllBelow<Trail>().Where(trail => trail.Owner.Tag == GrooveTag))
        {
            trail.Clear();

            // A finished groove would at once leave a new dent where it ended.
            trail.IsEmitting = trail.Owner.Parent != Owner;
        }
    }

    private void FadeStones(float alpha, float seconds)
    {
        foreach (var stone in sassi)
            stone.Owner.TweenAlpha(alpha, seconds);
    }
}
