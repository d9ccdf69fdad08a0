/*
 * Runs the tank from one touch. Each frame reads the touch, sorts a press into a knock on the
 * glass or a grab of the food box, feeds while the hold lasts, and then bends the water and the
 * fish. A knock starts Scappa for the fish near it, and feeding calls Mangia for those close to
 * the finger. pesci, pesciSkin and velocitaPesci share one index per fish, and they must be filled
 * before Start, which sets the shoal swimming.
 */
using Pacifolium.FirstToys;

/// <summary>A fish tank: a knock on the glass scatters the fish, and the food box gathers their attention.</summary>
public sealed partial class Acquario : LoneTouchReader
{
    public SceneObject ciboTrans = null!;
    public SceneObject ciboScatola = null!;
    public Particles ciboParticle = null!;
    /// <summary>
    /// Set by a press on the food layer and cleared on release; FoodTin reads it to tip the tin.
    /// </summary>
    public bool isFeeding;
    public AudioClip suonoTap = null!;
    public AudioClip suonoCibo = null!;
    public MeshRenderer acquarioOndoso = null!;
    public Material[] materiali = [];
    public MeshRenderer[] pesciSkin = [];
    public SceneObject[] pesci = [];

    /// <summary>Each fish's seconds for one crossing.</summary>
    public float[] velocitaPesci = [];
    public float velocitaOnde;
    public bool[] isFleeing = [];
    public SceneObject limiteDx = null!;
    public SceneObject limiteSx = null!;
    public LayerMask layerMaskVetro;
    public LayerMask layerMaskCibo;

    public const float BoxHeight = 0.87f;

    private const float ScareRadius = 3;
    private const float FoodReach = 2;
    private const long KnockVibration = 7;

    /// <summary>Raised with the place of a knock on the glass.</summary>
    public Signal<Vector3> Knocked { get; } = new();

    protected override void Start()
    {
        teleCamera = Camera.Main;
        ciboParticle = ciboTrans.Require<Particles>();
        ReleaseFish();
    }

    protected override void Frame()
    {
        ReadTouch();

        // With two fingers down the flag goes stale, and would knock again in every frame.
        if (inputOn && inputGiu)
            Press();
        if (inputOn && isFeeding)
            Feed(teleCamera.ScreenToWorld(inputPosition).X);
        if (inputSu && isFeeding)
        {
            isFeeding = false;
            ciboParticle.Stop();
        }

        Wave(acquarioOndoso, velocitaOnde);
        for (var i = 0; i < pesciSkin.Length; i++)
            Wave(pesciSkin[i], velocitaPesci[i] * 0.7f);
    }

    /// <summary>
    /// Maps the sine's -1 to 1 onto a weight of 0 to 100, the whole run of the mesh's wave. A rate
    /// of 2 gives one wave in about 3.14 seconds.
    /// </summary>
    private static void Wave(MeshRenderer mesh, float rate) => mesh.SetBlendWeight(0, (MathF.Sin(Time.Now * rate) + 1) * 50);

    private void Press()
    {
        // The glass is tried first, so it wins wherever a touch would hit both layers.
        if (CastTouch(layerMaskVetro, out _))
        {
            Knock(teleCamera.ScreenToWorld(inputPosition).XY);
        }
        else if (CastTouch(layerMaskCibo, out _))
        {
            isFeeding = true;
            ciboParticle.Play();
        }
    }

    private void Knock(Vector2 place)
    {
        ControllerOpzioni.Instance.Vibra(KnockVibration);
        GestoreSuoni.Instance.Play(suonoTap, pitch: 1, randomPitch: 0.15f, volume: 1, channel: 0, waitForComplete: false);
        Knocked.Raise(place.WithZ(0));
        for (var i = 0; i < pesci.Length; i++)
        {
            // Distance ignores depth, and a fish that is already darting is left alone, so that
            // two darts never run on it at once.
            if (Vector2.Distance(pesci[i].Position.XY, place) < ScareRadius && !isFleeing[i])
                coroutineScappa[i] = StartRoutine(Scappa(i, place.X));
        }
    }

    private void Feed(float x)
    {
        // Halves the gap to the finger in each frame: from 0 towards 4 the box goes to 2, 3, then
        // 3.5. The fish below are measured from the finger, not from the box.
        ciboTrans.Position = ciboTrans.Position.WithX(Maths.Mix(ciboTrans.Position.X, x, 0.5f));
        GestoreSuoni.Instance.Play(suonoCibo, pitch: 1, randomPitch: 0.1f, volume: 1, channel: 1, waitForComplete: true);
        ciboScatola.At(ciboScatola.LocalPosition.X, BoxHeight + 0.5f * MathF.Sin(20 * Time.Now), ciboScatola.Position.Z);
        for (var i = 0; i < pesci.Length; i++)
        {
            if (MathF.Abs(pesci[i].Position.X - x) < FoodReach)
                Mangia(i, x);
        }
    }
}
