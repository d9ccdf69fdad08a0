namespace Pacifolium.Engine;

/// <summary>Takes drags that start on its object's graphics or on those below it.</summary>
public interface IUiDrag
{
    /// <summary>Declining a direction offers the drag to the objects above first.</summary>
    bool WantsDrag(Vector2 direction) => true;

    /// <summary>A finger landed; it may never move.</summary>
    void Touched(UiPointer pointer) { }

    void BeginDrag(UiPointer pointer) { }

    void Drag(UiPointer pointer) { }

    void EndDrag(UiPointer pointer) { }
}
