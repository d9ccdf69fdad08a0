/// <summary>The flower, which grows back in a new colour once its last petal has fallen out of view.</summary>
public sealed class GestoreMargherita : Component
{
    public AudioClip suono = null!;
    public List<Color> colori = [];
    public List<SceneObject> petali = [];
    public SceneObject containerPetali = null!;
    /// <summary>
    /// This list, rotazioniIniziali and visibili run parallel to petali, so petals must not be
    /// added or reordered after Start.
    /// </summary>
    public List<Vector3> posizioniIniziali = [];
    public List<Quaternion> rotazioniIniziali = [];
    /// <summary>
    /// True until the petal enters the trigger below the flower; PetaloMargherita clears its own
    /// entry.
    /// </summary>
    public List<bool> visibili = [];

    public readonly Signal Regrown = new();

    private const float GrowthSeconds = 0.5f;

    public void Colora()
    {
        var color = Rng.Pick(colori);
        foreach (var petal in petali)
            petal.Require<SpriteRenderer>().Color = color;
    }

    public void Strappa() =>
        GestoreSuoni.Instance.Play(suono, pitch: 1, randomPitch: 0.1f, volume: 1, channel: 0, waitForComplete: false);

    public void ResetPetali()
    {
        // Sets the flags again, or the next frame would start another reset.
        Bloom();
        for (var i = 0; i < petali.Count; i++)
        {
            var (petal, body) = (petali[i], petali[i].Require<Body2D>());
            petal.SetParent(Owner);
            (petal.Position, petal.Rotation) = (posizioniIniziali[i], rotazioniIniziali[i]);
            (body.GravityScale, body.Velocity, body.AngularVelocity) = (0, Vector2.Zero, 0);
            // Brings the petal forward again from the -1 that plucking gave it, at random on one
            // of the two petal levels.
            petal.Require<SpriteRenderer>().SortingOrder = Rng.Value < 0.5f ? 2 : 1;
            petal.SetParent(containerPetali);
        }

        // Shrunk after the petals are back inside, so that one tween grows the whole flower.
        containerPetali.Scaled(0).TweenScale(Vector3.One, GrowthSeconds);
        Regrown.Raise();
    }

    protected override void Start()
    {
        // Fills the flags before the first Frame, where a list without a true value means that the
        // flower is bare.
        Bloom();
        // Taken while the petals still stand in their ring, as resets return them to these places.
        posizioniIniziali = petali.ConvertAll(petal => petal.Position);
        rotazioniIniziali = petali.ConvertAll(petal => petal.Rotation);
    }

    protected override void Frame()
    {
        if (visibili.Contains(true))
            return;
        ResetPetali();
        Log.Info("SS");
    }

    private void Bloom()
    {
        Colora();
        visibili = petali.ConvertAll(_ => true);
    }
}
