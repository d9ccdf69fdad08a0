namespace Pacifolium.ActionPack;

/// <summary>A result panel that the player leaves by its next button.</summary>
public abstract class OnwardPanel : ResultPanel
{
    protected UiButton m_Bt_Nextlevel = null!;
    protected Action? m_nextlevelcb;

    public virtual void onClickNextlevelCB()
    {
        Owner.Destroy();
        m_nextlevelcb?.Invoke();
    }

    protected override void Wake()
    {
        base.Wake();
        m_Bt_Nextlevel = Bind("Canvas/BtNextLevel", onClickNextlevelCB);
    }
}
