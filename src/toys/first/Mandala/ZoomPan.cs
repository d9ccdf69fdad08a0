namespace Pacifolium.FirstToys;

/// <summary>Lets a magnified picture be dragged about in this window, as far as its edges.</summary>
public sealed class ZoomPan : Component, IUiDrag
{
    public UiRect Picture = null!;

    void IUiDrag.Drag(UiPointer pointer) => Place(Picture.AnchoredPosition + pointer.Delta);

    protected override void LateFrame() => Place(Picture.AnchoredPosition);

    private void Place(Vector2 position)
    {
        var slack = Picture.Size / 2 * (Picture.Owner.LocalScale.X - 1);
        Picture.AnchoredPosition = Vector2.Clamp(position, -slack, slack);
    }
}
