/*
 * Finds the label and the gold text that all three panels carry, and fills them through Show.
 * Subclasses that override Wake must call this one first, or Show has nothing to write to.
 */
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>What the win, fail and account panels share: a label and an amount of gold.</summary>
public abstract class ResultPanel : PackBehaviour
{
    private UiText m_LevelDes = null!;
    private UiText m_RewardGoldCount = null!;
    private UiRect m_LevelDesRect = null!;
    private UiRect m_RewardGoldRect = null!;

    protected override void Wake()
    {
        m_LevelDes = Part<UiText>("Canvas/list_01/leveldes");
        m_RewardGoldCount = Part<UiText>("Canvas/list_02/goldcount");
        m_LevelDesRect = Part<UiRect>("Canvas/list_01");
        m_RewardGoldRect = Part<UiRect>("Canvas/list_02");
    }

    protected void Show(string label, int gold)
    {
        (m_LevelDes.Text, m_RewardGoldCount.Text) = (label, $"{gold}");
        // Both rows are laid out again because their texts have just changed width.
        UiLayout.Rebuild(m_LevelDesRect.Owner);
        UiLayout.Rebuild(m_RewardGoldRect.Owner);
    }
}
