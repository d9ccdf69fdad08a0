/// <summary>A pencil that a circling finger sharpens away, and that is then replaced.</summary>
public sealed class Matita : Component
{
    public const float NewLength = 4;

    private const float StubLength = 0.6f;
    private const float LargestTurn = 30;
    private const float TurnsToLearn = 1000;

    public SceneObject manico = null!;
    public SceneObject ombraMatita = null!;
    public SceneObject containerMatita = null!;
    public float lunghezza;
    public Particles particelle = null!;
    public AudioClip[] suoniTempera = [];
    public SceneObject centroAngolo = null!;
    public float modificatoreRotazione;
    public float deltaTocco;
    public Tocco? oldTocco;
    public float oldDeltaTocco;
    public float angolo;
    public float maxGirata;
    /// <summary>
    /// Degrees of sharpening turn spent on the present pencil, from 0 to maxGirata.
    /// </summary>
    public float girataAttuale;
    public bool matitaInserita;
    public float angoloTempera;
    public float sogliaTempera = 10;
    public SceneObject telecamera = null!;
    public SceneObject posCameraInizio = null!;
    public SceneObject posCameraFine = null!;
    public WorldText scrittaPunti = null!;
    public int matiteAppuntite;
    public bool istruzioniAttive = true;
    /// <summary>
    /// The share that has been sharpened away: 0 for a new pencil and 1 for a stub. The camera
    /// moves from its start to its end mark with it.
    /// </summary>
    public float lunghezzaNormalizzata = 1;
    public SceneObject matitaNelTemperino = null!;
    public SceneObject matitaFuoriDalTemperino = null!;
    public float velocitaInserimento;
    public float velocitaUscita;
    public Curve curvaInserimento = Curve.Linear;
    public Curve curvaUscita = Curve.Linear;
    public SceneObject istruzioni = null!;
    public Signal Shaved = new();

    /// <summary>Raised while the pencil is out of sight, between the old one and the new.</summary>
    public Signal Replaced = new();

    public void Tocca(Tocco t) => oldTocco = t;

    public void Gira(Tocco t)
    {
        if (!matitaInserita)
            return;
        deltaTocco = DialAngle(t);
        if (oldTocco is not null)
        {
            // The sharpening direction is positive: from 50 to 42 degrees gives 8. Where the angle
            // wraps at 180, a step from -179 to 179 gives -358; the range below keeps such jumps
            // from sharpening, while the pencil turned by them still ends at the right angle if
            // modificatoreRotazione is 1.
            angolo = oldDeltaTocco - deltaTocco;
            containerMatita.TurnLocally(new(0, 0, -angolo * modificatoreRotazione));
            if (angolo is > 0 and < LargestTurn)
                Shorten();
        }

        (oldTocco, oldDeltaTocco) = (t, deltaTocco);
    }

    public void TogliMatita()
    {
        containerMatita.TweenPosition(matitaFuoriDalTemperino.Position, 2 * velocitaUscita).Eased(curvaUscita).Then(MatitaTolta);
        // From here until MettiMatita has finished, Gira and Frame do nothing, so the tweens alone
        // move the pencil and the camera. The chain is pencil out, MatitaTolta, camera back,
        // pencil in: with the toy's values 0.8 + 0.4 + 0.5 = 1.7 seconds.
        matitaInserita = false;
        matiteAppuntite++;
    }

    public void MettiMatita() => containerMatita.TweenPosition(matitaNelTemperino.Position, velocitaInserimento)
        .Eased(curvaInserimento).Then(() => matitaInserita = true);

    protected override void Frame()
    {
        if (!matitaInserita)
            return;
        ShowLength();
        telecamera.Position = Vector3.Mix(posCameraInizio.Position, posCameraFine.Position, lunghezzaNormalizzata);
    }

    private float DialAngle(Tocco t) =>
        Vector3.SignedAngle(centroAngolo.Up, t.posizioneWorld - centroAngolo.Position, centroAngolo.Forward);

    private void ShowLength()
    {
        manico.LocalScale = manico.LocalScale.WithZ(lunghezza);
        // The shadow is scaled against a full pencil: a length of 4 gives 1, and the stub's 0.6
        // gives 0.15.
        ombraMatita.LocalScale = manico.LocalScale.WithZ(lunghezza / NewLength);
    }

    private void Shorten()
    {
        girataAttuale += angolo;
        if (girataAttuale > TurnsToLearn && istruzioniAttive)
        {
            istruzioni.TweenScale(Vector3.Zero, 0.3f).Eased(curvaInserimento);
            istruzioniAttive = false;
        }

        girataAttuale = Math.Clamp(girataAttuale, 0, maxGirata);
        // With a maxGirata of 2160, 1080 degrees give 0.5 and a length of 2.3, halfway between 4
        // and 0.6.
        lunghezzaNormalizzata = girataAttuale / maxGirata;
        lunghezza = Maths.Mix(NewLength, StubLength, lunghezzaNormalizzata);
        if (girataAttuale >= maxGirata)
            TogliMatita();
        else
            Tempera(angolo);
    }

    private void Tempera(float turn)
    {
        angoloTempera += turn;
        if (angoloTempera < sogliaTempera)
            return;
        ControllerOpzioni.Instance.Vibra(9);
        // Starts again from zero and drops the excess: at a threshold of 24, three turns of 10
        // shave once and leave 0, not 6.
        angoloTempera = 0;
        particelle.Play();
        GestoreSuoni.Instance.Play(Rng.Pick(suoniTempera), 1, 0.1f, 1, 0, true);
        Shaved.Raise();
    }

    private void MatitaTolta()
    {
        telecamera.TweenPosition(posCameraInizio.Position, velocitaUscita).Eased(curvaUscita).Then(MettiMatita);
        (lunghezzaNormalizzata, girataAttuale, lunghezza) = (0, 0, NewLength);
        // Frame is idle while no pencil is in, so the new length has to be shown from here.
        ShowLength();
        scrittaPunti.Text = $"{matiteAppuntite}";
        Replaced.Raise();
    }
}
