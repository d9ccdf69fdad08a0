/*
 * Pull moves only the first stroke of a pair; the twin follows through its MirrorScia, whose
 * target BeginStroke sets.
 */
using Pacifolium.FirstToys;

/// <summary>Gives every stroke a twin across the line x = 0.</summary>
public sealed class MirrorPaint : StrokeToy
{
    public SceneObject prefabToccoMirror = null!;
    public SceneObject? sciaAttualeMirror;

    public void Undo()
    {
        if (sciaAttuale != null)
            sciaAttuale.Destroy();
        if (sciaAttualeMirror != null)
            sciaAttualeMirror.Destroy();
        // The fields hold just the latest pair, so undo goes one step back and its button hides
        // until another stroke begins.
        pulsanteUndo.IsActive = false;
    }

    protected override void BeginStroke(Vector3 point)
    {
        sciaAttuale = Spawn(prefabTocco, point);
        sciaAttualeMirror = Spawn(prefabToccoMirror, point.WithX(-point.X));
        sciaAttualeMirror.Require<MirrorScia>().target = sciaAttuale;
    }

    protected override void Pull(Touch touch, Vector3 point)
    {
        if (sciaAttuale != null)
            sciaAttuale.Position = point;
    }
}
