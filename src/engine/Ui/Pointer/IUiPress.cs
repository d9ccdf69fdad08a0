namespace Pacifolium.Engine;

/// <summary>Takes presses on its object's graphics and on those below it that have no taker of their own.</summary>
public interface IUiPress
{
    void PointerDown(UiPointer pointer) { }

    /// <summary>The finger lifted, wherever it is, or a drag of another object took it over.</summary>
    void PointerUp(UiPointer pointer) { }

    /// <summary>After <see cref="PointerUp"/>, if the finger lifted on the object that it pressed.</summary>
    void PointerClicked(UiPointer pointer) { }
}
