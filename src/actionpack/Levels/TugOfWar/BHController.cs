/// <summary>A developer's menu of difficulties for the tug of war, which closes at any choice. The hub never opens it.</summary>
public sealed class BHController : Component
{
    public static BHController? Ins;

    public List<UiButton> m_BtnDiff = [];

    public void OnClickDiffCB(int index) => OnSetMenuState(false);

    public void OnSetMenuState(bool isShow) => Owner.IsActive = isShow;

    protected override void Wake()
    {
        Ins = this;
        foreach (var (index, button) in m_BtnDiff.Index())
            button.OnClick(OnClickDiffCB, index);
    }
}
