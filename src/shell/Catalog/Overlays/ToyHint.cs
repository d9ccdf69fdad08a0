namespace Pacifolium.Shell;

/// <summary>The start overlay: one line on how to play the open toy. It lets every touch through, and a click dismisses it.</summary>
public sealed class ToyHint : Component
{
    public readonly Signal Clicked = new();
    public UiText Line = null!;

    private bool wasPressed;

    public static void AddTo(Controller catalog)
    {
        var pill = catalog.opzioni.Caption("Hint", "", size: 32).Pin(Anchor.Bottom, 0, 72).Untouchable().Inactive().Owner;
        pill.SiblingIndex = 0;
        var hint = pill.Add(new ToyHint { Line = pill.Require("Text").Require<UiText>() });
        hint.Clicked.Add(catalog.AttivaStartGameLayerPack, 1);
        catalog.ToyOpening.Add(hint.Show);
        catalog.StartGameLayerPack = [pill];
    }

    public void Show(string key) => Line.Text = $"{CatalogEntry.CardOf(key)?.Hint}";

    protected override void Frame()
    {
        var isUnderPointer = Owner.Rect.Contains(Input.Pointer);
        if (Input.Pressed())
            wasPressed = isUnderPointer;
        if (Input.Released() && wasPressed && isUnderPointer)
            Clicked.Raise();
    }
}
