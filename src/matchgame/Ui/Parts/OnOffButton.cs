/// <summary>Shows one of two images, and swaps them at each click.</summary>
public sealed class OnOffButton : Component
{
    public bool IsOn = true;
    public SceneObject OnImage = null!;
    public SceneObject OffImage = null!;

    public void SetOnOff()
    {
        IsOn = !IsOn;
        Show();
    }

    protected override void Wake() => Show();

    private void Show() => (OnImage.IsActive, OffImage.IsActive) = (IsOn, !IsOn);
}
