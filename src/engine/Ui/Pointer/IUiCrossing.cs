namespace Pacifolium.Engine;

/// <summary>Hears a finger come onto and leave its object's graphics, by sliding or by landing and lifting.</summary>
public interface IUiCrossing
{
    void PointerEntered(UiPointer pointer) { }

    void PointerLeft(UiPointer pointer) { }
}
