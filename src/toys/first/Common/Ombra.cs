/// <summary>A blob shadow that lies on the ground below an object.</summary>
public sealed class Ombra : Component
{
    public SceneObject? parent;
    public float lunghezzaRaycast = 20;
    public float altezzaDalSuolo = 0.01f;
    public LayerMask layerMask = LayerMask.Of(0);
    public ComportamentoMorte comportamentoSenzaParent;
    public bool rotazione;
    /// <summary>
    /// At zero or below, the shadow takes the ground's tilt at once instead of easing into it.
    /// </summary>
    public float velocitaLerpRotazione;
    public bool dissolviScala;
    public float distanzaDissolviScalaCompleta = 10;
    public Curve curvaDissolviScala = Curve.Through((0, 1), (1, 0));

    private Renderer myRenderer = null!;
    private Vector3 scalaIniziale;
    /// <summary>
    /// Starts true so that a shadow which never had a parent is also removed or switched off in its
    /// first LateFrame.
    /// </summary>
    private bool hasParentOldFrame = true;

    /// <summary>What becomes of the shadow once its object is gone.</summary>
    public enum ComportamentoMorte { Disattiva, Destroy }

    protected override void Start() => (myRenderer, scalaIniziale) = (Owner.Require<Renderer>(), Owner.LocalScale);

    protected override void LateFrame()
    {
        // The loss of the parent is acted on once, in the first frame without it.
        if (parent != null)
            Follow(parent);
        else if (hasParentOldFrame && comportamentoSenzaParent == ComportamentoMorte.Destroy)
            Owner.Destroy();
        else if (hasParentOldFrame)
            Owner.IsActive = false;
        hasParentOldFrame = parent != null;
    }

    private void Follow(SceneObject caster)
    {
        if (dissolviScala)
        {
            // Measured from where the shadow was left last time, as LieBelow moves it only
            // afterwards. A height of 5 out of 10 reads the curve at 0.5.
            var height = MathF.Abs(Owner.Position.Y - caster.Position.Y);
            Owner.LocalScale = scalaIniziale * curvaDissolviScala.At(Maths.Fraction(0, distanzaDissolviScalaCompleta, height));
        }

        // An inactive caster hides the shadow without a ray being cast, and so does having no
        // ground within lunghezzaRaycast.
        myRenderer.IsEnabled = caster.IsActiveInScene && LieBelow(caster.Position);
    }

    private bool LieBelow(Vector3 point)
    {
        // If the ray finds no ground, the hidden shadow stays here, at its caster.
        Owner.Position = point;
        if (!Physics3D.Cast(new(point, -Vector3.Up), out var hit, lunghezzaRaycast, layerMask))
            return false;
        // The small lift keeps the shadow from lying in the same plane as the ground and
        // flickering.
        Owner.Position = hit.Point + Vector3.Up * altezzaDalSuolo;
        if (rotazione)
        {
            // The clamp keeps a long frame from turning past the target. A speed of 5 and a step
            // of 0.02 s blend by 0.1.
            var blend = velocitaLerpRotazione > 0 ? Maths.Clamp01(Time.Delta * velocitaLerpRotazione) : 1;
            Owner.Rotation = Quaternion.Lerp(Owner.Rotation, Quaternion.Between(Vector3.Up, hit.Normal), blend);
        }

        return true;
    }
}
