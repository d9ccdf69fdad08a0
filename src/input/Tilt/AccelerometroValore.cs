/// <summary>Sets a spin's speed from the sideways tilt, and fades to the next picture at a touch.</summary>
public sealed class AccelerometroValore : Component
{
    private const float FadedOut = 0.05f;
    private const float PauseSeconds = 1;

    public Rotazione rotazioneScript = null!;
    public float velocitaLerp;
    public float startVelocity;
    public float velocitaTransizione;
    public Sprite[] listaSprite = [];
    public SpriteRenderer forward = null!;
    public SpriteRenderer backward = null!;
    public int indiceSprite;
    /// <summary>
    /// Should start one after indiceSprite, since the next fade takes its leaving picture from
    /// indiceSprite + 1.
    /// </summary>
    public int indiceSpriteSuccessivo = 1;

    private bool forwardAttivo = true;
    private bool isFading;

    public void CambiaSprite()
    {
        if (!isFading)
            StartRoutine(CrossFade());
    }

    protected override void Frame()
    {
        rotazioneScript.velocita = startVelocity + Input.Acceleration.X * velocitaLerp;
        // Only the first touch counts, and only in the frame it begins, so a resting finger does
        // not start another fade.
        if (Input.Touches is [{ Phase: TouchPhase.Began }, ..])
            CambiaSprite();
    }

    private static void Show(SpriteRenderer layer, Sprite picture, float alpha)
    {
        layer.Color = Color.White.WithAlpha(alpha);
        layer.Sprite = picture;
        layer.Owner.IsActive = true;
    }

    private IEnumerator<Wait> CrossFade()
    {
        isFading = true;
        var (leaving, coming) = forwardAttivo ? (forward, backward) : (backward, forward);
        Show(leaving, listaSprite[indiceSprite], 1);
        Show(coming, listaSprite[indiceSpriteSuccessivo], 0);
        while (leaving.Color.A >= FadedOut)
        {
            // The two alphas add up to 1, so both layers get the same pace: 0.1 at the start, 0.6
            // halfway. Without the extra 0.1 the pace would start at zero and the fade would never
            // begin. Alpha only creeps towards zero, hence the FadedOut limit.
            Fade(leaving, 0, 1.1f - leaving.Color.A);
            Fade(coming, 1, coming.Color.A + 0.1f);
            yield return Wait.NextFrame;
        }

        leaving.Owner.IsActive = false;
        // The layers swap roles, so the one just shown is the one that leaves next time.
        forwardAttivo = !forwardAttivo;
        // With three pictures, index 1 becomes 2 and its successor wraps to 0.
        indiceSprite = (indiceSprite + 1) % listaSprite.Length;
        indiceSpriteSuccessivo = (indiceSprite + 1) % listaSprite.Length;
        yield return Wait.Seconds(PauseSeconds);
        // Cleared only after the pause, so touches during it are ignored too.
        isFading = false;
    }

    private void Fade(SpriteRenderer layer, float towards, float pace) =>
        layer.Color = Color.White.WithAlpha(Maths.Mix(layer.Color.A, towards, Time.Delta * velocitaTransizione * pace));
}
