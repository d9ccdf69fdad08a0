/// <summary>Clay on a wheel. A finger on a ring moves it in or out by going sideways, and the whole vase by going up or down.</summary>
public sealed class Pottery : Component
{
    public enum TipoTocco { Fermo, Shrink, Expand }

    public SceneObject vaso = null!;
    public SceneObject meshVaso = null!;
    public SceneObject containerCollider = null!;
    public float velocitaRotazione;
    public float scalaColliderIniziale = 1.25f;
    public float dampingDeformazione = 100;
    public float modificatoreSuGiu = 100;
    public float maxDeformazione = 50;
    public float modificatoreShrink = 1;
    public float colliderScala = 0.02f;
    public MeshRenderer mesh = null!;

    /// <summary>Two for each ring: pushed in, then pulled out.</summary>
    public List<float> blendShapes = [];
    /// <summary>
    /// Position i here belongs with blendShapes[2 * i] and blendShapes[2 * i + 1], so a change to
    /// the order or number of rings must be made in both lists.
    /// </summary>
    public List<SceneObject> colliders = [];
    public int indiceCollider;
    public int indiceBlendShape;
    public bool colliderPremuto;
    public TipoTocco tipoTocco;

    /// <summary>Raised in every frame in which a finger is on the clay.</summary>
    public readonly Signal Rubbed = new();

    private const float Lowest = -2.5f;

    private int blendShapeCount;

    public void Toccato(Tocco tocco)
    {
        // IndexOf gives -1 for an object that is not a ring. The last ring then stays chosen and
        // colliderPremuto keeps its value.
        var ring = colliders.IndexOf(tocco.gameObjectTocco);
        if (ring >= 0)
            (indiceCollider, colliderPremuto) = (ring, true);
        indiceBlendShape = 2 * indiceCollider;
    }

    public void Premuto(Tocco tocco)
    {
        if (!colliderPremuto)
            return;
        var rise = tocco.deltaWorld.Y * Time.Delta * modificatoreSuGiu;
        // The rings' holder and the clay take the same rise within the same limits, so the touch
        // areas stay level with the drawn shape.
        Slide(containerCollider, rise);
        Slide(meshVaso, rise);

        var (dx, x) = (tocco.deltaWorld.X, tocco.posizioneWorld.X);
        tipoTocco = dx == 0 ? TipoTocco.Fermo : (dx > 0) == (x > 0) ? TipoTocco.Expand : TipoTocco.Shrink;
        // The sign is turned round on the left half, so that positive means away from the axis: at
        // x = -1 a dx of -0.2 counts as +0.2.
        Reshape(Time.Delta * (x < 0 ? -dx : dx) * dampingDeformazione);
        // Reshape can step past either limit. A weight of 3 lowered by 5 becomes -2 and is put
        // back to 0 here; the leftover is not passed on to the opposite weight.
        for (var i = 0; i < blendShapeCount; i++)
            blendShapes[i] = Math.Clamp(blendShapes[i], 0, maxDeformazione);

        // The pulled-out weight alone sets the width of the touch area. With the default values a
        // weight of 0 gives 1.25 and one of 50 gives 2.25.
        var width = Math.Clamp(scalaColliderIniziale + blendShapes[indiceBlendShape + 1] * colliderScala, 1, 3);
        colliders[indiceCollider].LocalScale = new(width, 3, width);
        Rubbed.Raise();
    }

    public void Lasciato(Tocco tocco) => colliderPremuto = false;

    /// <summary>
    /// The count comes from the mesh, so mesh must be set before this runs, and blendShapes must
    /// hold at least that many weights.
    /// </summary>
    protected override void Start() => blendShapeCount = mesh.Mesh!.BlendShapes.Count;

    protected override void Frame()
    {
        for (var i = 0; i < blendShapeCount; i++)
            mesh.SetBlendWeight(i, blendShapes[i]);
        vaso.TurnLocally(Vector3.Up * (velocitaRotazione * Time.Delta));
    }

    private static void Slide(SceneObject target, float rise) =>
        target.Position = target.Position.WithY(Math.Clamp(target.Position.Y + rise, Lowest, 0));

    /// <summary>A ring loses its opposite deformation before it gains the new one.</summary>
    private void Reshape(float outward)
    {
        if (tipoTocco == TipoTocco.Fermo)
            return;
        var (shrink, expand) = (indiceBlendShape, indiceBlendShape + 1);
        // Pulling out with shrink at 10 lowers shrink and leaves expand alone until shrink reaches
        // 0. When pushing in, outward is negative, so subtracting it raises shrink.
        var movesShrink = tipoTocco == TipoTocco.Expand ? blendShapes[shrink] > 0 : blendShapes[expand] <= 0;
        if (movesShrink)
            blendShapes[shrink] -= outward * modificatoreShrink;
        else
            blendShapes[expand] += outward;
    }
}
