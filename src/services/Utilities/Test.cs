/// <summary>A UI element that vibrates when a pointer slides onto it.</summary>
public sealed class Test : Component, IUiPress, IUiCrossing
{
    private const int Strength = 25;

    public bool isClicked;

    public void PointerDown(UiPointer pointer) => isClicked = true;

    public void PointerEntered(UiPointer pointer)
    {
        if (!isClicked)
            Singleton<ControllerOpzioni>.Instance.Vibra(Strength);
    }

    public void PointerLeft(UiPointer pointer) => isClicked = false;
}
