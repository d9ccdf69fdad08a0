/*
 * Runs the cup game: a shake throws the ball, and the ball entering the trigger scores through
 * Buca. Buca counts the goal and starts Vittoria, which waits half a second, moves cup and ball,
 * and opens scoring again. canScore is closed in between, so a ball that bounces in the cup counts
 * once.
 */
using Pacifolium.Services;

/// <summary>The inside of a cup that a shaken ball has to land in. After each goal the cup moves on.</summary>
public sealed class GestoreCestinismo : ShakeDetector
{
    public WorldText scritta = null!;
    public int buche;
    public AudioClip suonoVittoria = null!;
    public int posCasuale;
    public List<SceneObject> posizioni = [];
    public SceneObject bicchiere = null!;
    public SceneObject pallina = null!;
    public SceneObject posPallinaIniziale = null!;
    public float potenzaShake;
    public bool canScore = true;

    public readonly Signal Scored = new();

    /// <summary>Raised once the cup and the ball are in their new places.</summary>
    public readonly Signal Moved = new();

    public void Buca()
    {
        scritta.Text = $"{++buche}";
        canScore = false;
        StartRoutine(Vittoria());
        Scored.Raise();
    }

    protected override void Frame()
    {
        if (!DetectShake())
            return;
        // The depth is dropped because the ball moves in the plane of the screen.
        pallina.Require<Body3D>().AddForce(ThrowDirection().WithZ(0) * potenzaShake, ForceMode.Impulse);
        ControllerOpzioni.Instance.Vibra(3);
    }

    protected override void TriggerEntered(Collider3D other)
    {
        if (canScore && other.Owner.Tag == "Player")
            Buca();
    }

    private IEnumerator<Wait> Vittoria()
    {
        GestoreSuoni.Instance.Play(suonoVittoria, pitch: 1, randomPitch: 0, volume: 1, channel: 1, waitForComplete: false);
        yield return Wait.Seconds(0.5f);
        // Despite the name, the places come in order and wrap round: with six, 5 is followed by 0.
        // The list must not be empty, as the remainder would fail.
        posCasuale = (posCasuale + 1) % posizioni.Count;
        (bicchiere.Position, bicchiere.Rotation) = (posizioni[posCasuale].Position, posizioni[posCasuale].Rotation);
        pallina.Position = posPallinaIniziale.Position;
        // Without this the ball would leave its start with the speed it had in the cup.
        pallina.Require<Body3D>().Velocity = Vector3.Zero;
        canScore = true;
        Moved.Raise();
    }
}
