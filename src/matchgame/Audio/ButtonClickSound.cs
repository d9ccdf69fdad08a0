/// <summary>Gives the button or toggle beside it a click.</summary>
public sealed class ButtonClickSound : Component
{
    public void ClickButton() => AudioManager.Instance.Play2DEffect(GameConst.ClickButton, 1);

    public void ClickTogleButton(bool isOn)
    {
        if (isOn)
            ClickButton();
    }

    protected override void Wake()
    {
        Owner.Get<UiButton>()?.Rebind(ClickButton);
        Owner.Get<UiToggle>()?.Changed.Rebind(ClickTogleButton);
    }
}
