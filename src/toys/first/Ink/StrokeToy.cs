namespace Pacifolium.FirstToys;

/// <summary>Base of the toys in which a finger pulls a trail across a surface.</summary>
public abstract class StrokeToy : Component
{
    private const float RayLength = 20;

    public LayerMask layerMask;

    /// <summary>The most touches read in a frame.</summary>
    public int tocchiMassimi;

    public SceneObject prefabTocco = null!;
    public SceneObject? sciaAttuale;
    public SceneObject containerScie = null!;
    public SceneObject pulsanteUndo = null!;
    public SceneObject pulsanteCancella = null!;
    public Camera teleCamera = null!;

    /// <summary>A touch has begun on the surface and has no stroke yet.</summary>
    public bool toccato;

    /// <summary>A finger came down on the surface, at this point.</summary>
    public Signal<Vector3> Touched { get; } = new();

    /// <summary>A finger slid over the surface, by this many pixels.</summary>
    public Signal<float> Slid { get; } = new();

    public void Cancella()
    {
        foreach (var stroke in containerScie.Children)
            stroke.Destroy();
        pulsanteUndo.IsActive = false;
    }

    protected override void Start() => teleCamera = Camera.Main!;

    protected override void Frame()
    {
        var count = Math.Min(tocchiMassimi, Input.Touches.Length);
        for (var i = 0; i < count; i++)
        {
            var touch = Input.Touches[i];
            if (Physics3D.Cast(teleCamera.ScreenRay(touch.Position), out var hit, RayLength, layerMask))
                Draw(touch, hit.Point);
        }
    }

    protected abstract void BeginStroke(Vector3 point);

    protected abstract void Pull(Touch touch, Vector3 point);

    protected SceneObject Spawn(SceneObject prefab, Vector3 point)
    {
        var stroke = prefab.Copy(containerScie, point, Quaternion.Identity);
        stroke.IsActive = true;
        return stroke;
    }

    private void Draw(Touch touch, Vector3 point)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            toccato = true;
            Touched.Raise(point);
        }

        if (touch.Phase == TouchPhase.Moved)
            Slid.Raise(touch.Delta.Length());
        if (toccato && touch.Phase == TouchPhase.Moved)
        {
            pulsanteCancella.IsActive = pulsanteUndo.IsActive = true;
            BeginStroke(point);
            toccato = false;
        }

        if (!toccato)
            Pull(touch, point);
    }
}
