/// <summary>Swaps an image between an off and an on sprite.</summary>
public sealed class BottoneSwitch : Component
{
    public Sprite? spriteOff;
    public Sprite? spriteOn;
    public UiImage immagine = null!;

    public void CambiaSprite() => immagine.Sprite = immagine.Sprite == spriteOff ? spriteOn : spriteOff;
}
