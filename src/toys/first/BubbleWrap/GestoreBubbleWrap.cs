/// <summary>The sheet: lays out the bubbles, counts their pops and grows them back after the last one.</summary>
public sealed class GestoreBubbleWrap : Component
{
    public int xRighe;
    public int yColonne;
    public List<SceneObject> bolle = [];
    public List<BollaImballaggio> bolleImballaggio = [];
    public Template prefabBolla = null!;
    public float tempoRigenerazione;
    public float marginTop;
    public float marginLeft;
    public float distanzaX;
    public float distanzaY;
    /// <summary>
    /// Pops in the current round, cleared by RigeneraBolle, while scoppiateTotale keeps growing for
    /// the counter.
    /// </summary>
    public int scoppiate;
    public int scoppiateTotale;
    public int bolleDaGenerare;
    public Sprite[] spriteBolleSane = [];
    public Sprite[] spriteBolleRotte = [];
    public WorldText scrittaBolle = null!;
    public AudioClip[] suoniBolla = [];
    public AudioClip suonoApplauso = null!;

    /// <summary>
    /// Draws afresh at each read, so each bubble gets its own look.
    /// </summary>
    private int AnyIntactSprite => Rng.Range(0, spriteBolleSane.Length);

    public void Genera()
    {
        // Odd rows hold one bubble fewer, and integer division counts them: 11 rows of 7 give 77 -
        // 5 = 72. AumentaScoppio waits for this many pops, so the sum has to match the loops
        // below.
        bolleDaGenerare = xRighe * yColonne - xRighe / 2;
        bolle = new(bolleDaGenerare);
        bolleImballaggio = new(bolleDaGenerare);
        for (var row = 0; row < xRighe; row++)
        {
            for (var column = 0; column < yColonne - row % 2; column++)
                CreaBolla(bolle.Count, row, column);
        }
    }

    public void CreaBolla(int numBolla, int riga, int colonna)
    {
        // Odd rows shift right by half a spacing. With the toy's 7 columns, row 0 runs from -2.07
        // to 2.07 and row 1, with 6 bubbles, from -1.725 to 1.725, so both stay centred.
        var stagger = riga % 2 * 0.5f;
        var place = new Vector3(marginLeft + distanzaX * (colonna + stagger), marginTop + distanzaY * riga, 0);
        var bubble = prefabBolla.Instantiate(Owner, place, Quaternion.Identity).Require<BollaImballaggio>();
        // The index may not exceed the list's count; Genera passes the count itself, which
        // appends.
        bolle.Insert(numBolla, bubble.Owner);
        bolleImballaggio.Insert(numBolla, bubble);
        bubble.Inizializza(AnyIntactSprite);
    }

    public void AumentaScoppio()
    {
        ControllerOpzioni.Instance.Vibra(3);
        scrittaBolle.Text = $"{++scoppiateTotale}";

        // The pop goes first: on the same channel it would cut the applause off before it was heard.
        GestoreSuoni.Instance.Play(Rng.Pick(suoniBolla), pitch: 1, randomPitch: 0.05f, volume: 1, channel: 0, waitForComplete: false);
        if (++scoppiate >= bolleDaGenerare)
            StartRoutine(RigeneraBolle());
    }

    public IEnumerator<Wait> RigeneraBolle()
    {
        // Cleared before the wait, so that the next round counts from zero. Until the bubbles grow
        // back they are all burst, and none can add to it.
        scoppiate = 0;
        GestoreSuoni.Instance.Play(suonoApplauso, pitch: 1, randomPitch: 0, volume: 1, channel: 0, waitForComplete: false);
        yield return Wait.RealSeconds(tempoRigenerazione);
        foreach (var bubble in bolleImballaggio)
            bubble.Rigenera(AnyIntactSprite);
    }

    protected override void Start() => Genera();
}
