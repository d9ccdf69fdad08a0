/// <summary>A swaying tree on which baubles are hung, and from which a shake breaks them.</summary>
public sealed class Pino : Component
{
    public const int BranchLayer = 22;

    private const float SteadyHand = 0.08f;
    private const float HangingDepth = -2;

    public float potenzaThrow;
    public float velocitaDrag;
    public float velocitaMassima;
    public float potenzaShake;
    public LayerMask layerMaskAlbero;
    public AudioClip suonoPallinaAttaccata = null!;
    /// <summary>
    /// Frame hands this to the spring and only then overwrites X from the device's tilt, so a value
    /// that Shake writes to X reaches the spring once.
    /// </summary>
    public Vector3 gravita;
    public BoneSpring Sway = null!;
    public List<PallaNatale> palleNatale = [];
    public SceneObject? pallaPresa;
    public Body3D pallaRigid = null!;

    /// <summary>Raised with the place where a bauble has been hung.</summary>
    public Signal<Vector3> Hung = new();

    public void OnPress(SceneObject bauble)
    {
        (pallaPresa, pallaRigid) = (bauble, bauble.Require<Body3D>());
        // A held bauble takes no further touches. StaccaPallina turns them on again when it falls,
        // while Hang leaves them off.
        bauble.Require<Touchable>().IsEnabled = false;
        (pallaRigid.UsesGravity, pallaRigid.Velocity) = (false, Vector3.Zero);

        // Otherwise lifting one out of the row would smash its neighbours.
        bauble.Require<Collider3D>().PassesThrough = LayerMask.Of(bauble.Layer);
    }

    public void OnKeep(Tocco t)
    {
        // Each call covers a share of the gap that is left, so the bauble trails the finger: with
        // velocitaDrag at 10 and a step of 0.02 s it moves a fifth of the way. Its own Z is kept.
        if (pallaPresa != null)
            pallaRigid.MoveTo(
                Vector3.Mix(pallaRigid.Position, t.posizioneWorld.WithZ(pallaRigid.Position.Z), velocitaDrag * Time.Delta));
    }

    public void OnRelease(Tocco t)
    {
        if (pallaPresa == null)
            return;
        // The nearest thing in the mask decides, so anything there that is not on BranchLayer
        // hides a branch behind it.
        var isOverTree = Physics3D.Cast(new(pallaPresa.Position, Vector3.Forward), out var hit, 300, layerMaskAlbero)
            && hit.Object.Layer == BranchLayer;
        // A quick flick throws the bauble even when it is over a branch; only a nearly still
        // release hangs it.
        if (isOverTree && TalvorFramework.AzzeraAsse(t.deltaWorld, Asse.z).Length() < SteadyHand)
            Hang(pallaPresa, hit.Object);
        else
            StaccaPallina(t);
        // Cleared last, because StaccaPallina does nothing once this is null.
        pallaPresa = null;
    }

    public void StaccaPallina(Tocco t)
    {
        if (pallaPresa == null)
            return;
        pallaPresa.Require<Touchable>().IsEnabled = true;
        pallaPresa.Require<Collider3D>().PassesThrough = LayerMask.None;
        (pallaRigid.UsesGravity, pallaRigid.Velocity) = (true, (t.deltaWorld * potenzaThrow).LimitedTo(velocitaMassima));
    }

    public void Shake()
    {
        gravita.X = Rng.Range(-0.2f, 0.2f);
        foreach (var bauble in palleNatale)
        {
            if (bauble == null)
                continue;
            // Hang makes a body kinematic, which is how a hung bauble is told from a loose one
            // here. The list must not change while this loop runs, or the enumeration throws.
            var body = bauble.Owner.Require<Body3D>();
            if (body.IsKinematic)
                bauble.RompiPalla(hanging: true);
            else
                body.Velocity = new(Rng.Range(-potenzaShake, potenzaShake), Rng.Range(-potenzaShake, potenzaShake), 0);
        }
    }

    protected override void Frame()
    {
        Sway.Force = gravita;
        gravita.X = Input.Acceleration.X * 0.02f;
    }

    private void Hang(SceneObject bauble, SceneObject branch)
    {
        (pallaRigid.Velocity, pallaRigid.AngularVelocity, pallaRigid.IsKinematic) = (Vector3.Zero, Vector3.Zero, true);
        // As a child of the branch, the bauble follows it when the tree sways.
        bauble.SetParent(branch);
        (bauble.Rotation, bauble.Position) = (Quaternion.Identity, bauble.Position.WithZ(HangingDepth));
        GestoreSuoni.Instance.Play(suonoPallinaAttaccata, 1, 0, 1, 0, false);
        // Raised after the depth is set, so that listeners get the final place.
        Hung.Raise(bauble.Position);
    }
}
