/// <summary>A zipper that opens behind its slider, and is replaced by one of another colour when it is undone.</summary>
public sealed partial class Zipper : Component
{
    public const string ClipName = "Animazione_Zip";
    /// <summary>
    /// Places in the clip as shares of its length: closed at 0.1, and open at 0.1 + 0.49 = 0.59.
    /// </summary>
    public const float ClosedRange = 0.1f;
    public const float RangeSpan = 0.49f;

    private const float EndStepSeconds = 0.3f;
    private const float RunOnSpeed = 0.3f;
    private const int MiddleButton = 2;

    public float range;
    public Color[] colori = [];
    public Material materiale = null!;
    public SceneObject container = null!;
    public ClipPlayer myAnimation = null!;
    public ClipPlayer myAnimation2 = null!;
    public SceneObject pirulinoChiuso = null!;
    public SceneObject pirulinoAperto = null!;
    public SceneObject pirulino = null!;
    public SceneObject catena = null!;
    public SceneObject catenaSu = null!;
    public SceneObject catenaGiu = null!;
    public SceneObject fineCatena = null!;
    public bool pirulinoToccato;
    public float velocitaGravita = 3;
    public bool canInput;
    public SceneObject limiteGiu = null!;
    /// <summary>
    /// Up while Finish runs, so that Frame doesn't start it again with the slider still below the
    /// limit.
    /// </summary>
    public bool isFineCerniera;
    /// <summary>
    /// While set, CambiaRange does nothing, which lets the slider leave its track and the clips run
    /// by themselves.
    /// </summary>
    public bool nonCambiare;
    public AudioSource altoparlante = null!;
    public AudioSource altoparlante2 = null!;
    public float accumulatoreRumore;
    public float sogliaRumore;
    public int dentiFatti;
    public float vecchiaDirezione;
    public WorldText scrittaPunti = null!;
    public int cerniereTirate;
    public float distanzaDaPercorrere;

    /// <summary>
    /// Brings in the next zipper from above with a new colour. Wake calls it too, so the count
    /// already includes the first zipper before it is undone.
    /// </summary>
    public void EntraZipper()
    {
        distanzaDaPercorrere = 0;

        // The shrinking may still have a frame to go, which would leave the counter unseen.
        scrittaPunti.Owner.CancelTweens();
        scrittaPunti.Owner.LocalScale = Vector3.One;
        container.Position = new(0, 15, 0);
        container.TweenY(0, 0.8f).Eased(Ease.InOutSine);
        scrittaPunti.Text = $"{++cerniereTirate}";
        materiale.SetColor("_Color", Rng.Pick(colori));
    }

    /// <summary>
    /// Closes the zipper. The slider has to be back at the closed end and nonCambiare down before
    /// CambiaRange is called, or the teeth would keep their old place.
    /// </summary>
    public void ResetCerniera()
    {
        canInput = true;

        // The drop below the open end may still have a frame to go, which would start the end all over again.
        pirulino.CancelTweens();
        pirulino.Position = pirulinoChiuso.Position;
        nonCambiare = false;
        CambiaRange();
        range = ClosedRange;
        foreach (var side in new[] { myAnimation, myAnimation2 })
        {
            var teeth = side[ClipName];
            (teeth.Time, teeth.Speed) = (0, 0);
            side.Play(ClipName);
        }

        // Moves the clips, just wound back to 0, on to the closed place at 0.1 of their length, so
        // it has to come last.
        CambiaRange();
    }

    /// <summary>Keeps the slider on its track and shows the opening that matches it.</summary>
    public void CambiaRange()
    {
        if (nonCambiare)
            return;
        // The open end has to be the lower one: Math.Clamp throws if its bounds are swapped, and
        // equal heights would divide by zero below.
        var (open, closed) = (pirulinoAperto.Position.Y, pirulinoChiuso.Position.Y);
        var y = Math.Clamp(pirulino.Position.Y, open, closed);
        pirulino.Position = pirulino.Position.WithY(y);
        // A slider half way down gives (1 - 0.5) * 0.49 + 0.1 = 0.345.
        range = (1 - (y - open) / (closed - open)) * RangeSpan + ClosedRange;
        // At speed 0 the clips stand still, and only the slider's place moves them.
        PlayTeeth(myAnimation, speed: 0);
        PlayTeeth(myAnimation2, speed: 0);
    }

    protected override void Wake()
    {
        canInput = true;
        EntraZipper();
    }

    protected override void Frame()
    {
        // An aid for looking at the model from the side.
        if (Input.Held(MiddleButton))
            Camera.Main.Owner.TurnLocally(new(0, 0.1f, 0));
        CambiaRange();
        // Let go, the tab swings back to rest; the clamp keeps a long frame from turning it too
        // far.
        if (!pirulinoToccato)
            catena.Rotation = Quaternion.Lerp(catena.Rotation, Quaternion.Euler(90, 180, 0),
                Maths.Clamp01(Time.Delta * velocitaGravita));
        // CambiaRange has just held the slider at or above the open end, so limiteGiu must lie
        // higher than that for the end to be reached.
        if (pirulino.Position.Y < limiteGiu.Position.Y && !isFineCerniera)
            StartRoutine(Finish());
        RunOn();
    }

    private void PlayTeeth(ClipPlayer side, float speed)
    {
        var teeth = side[ClipName];
        (teeth.Time, teeth.Speed) = (teeth.Length * range, speed);
        side.Play(ClipName);
    }

    /// <summary>
    /// Ends a zipper in two steps of 0.3 seconds: the slider is drawn to the open end with the
    /// teeth still following it, then both run on past it while the counter shrinks. The next
    /// zipper then enters closed.
    /// </summary>
    private IEnumerator<Wait> Finish()
    {
        altoparlante2.Pitch = 1 + Rng.Range(-0.1f, 0.1f);
        altoparlante2.Play();
        ControllerOpzioni.Instance.Vibra(13);
        (isFineCerniera, pirulinoToccato, dentiFatti, canInput) = (true, false, 0, false);
        pirulino.TweenY(pirulinoAperto.Position.Y, EndStepSeconds);
        yield return Wait.Seconds(EndStepSeconds);

        // Has to come before the drop below, since CambiaRange would otherwise pull the slider
        // back to the open end in each frame.
        nonCambiare = true;
        pirulino.TweenY(pirulinoAperto.Position.Y - 2, EndStepSeconds);
        // The clips go on from the last range, about 0.59, at their own speed.
        PlayTeeth(myAnimation, RunOnSpeed);
        PlayTeeth(myAnimation2, RunOnSpeed);
        scrittaPunti.Owner.TweenScale(Vector3.Zero, EndStepSeconds).Eased(Ease.InOutBack);
        yield return Wait.Seconds(EndStepSeconds);

        // No wait parts these three calls, so the slider is back at the top before Frame can test
        // it with isFineCerniera down.
        EntraZipper();
        isFineCerniera = false;
        ResetCerniera();
    }
}
