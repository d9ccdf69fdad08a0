/*
 * Swaps the start panel for the game tip, and hides the pack's common UI on the first start only.
 */
using Zeph;

/// <summary>The running-man level's start panel.</summary>
public sealed class StartUI : TouchToStart
{
    private bool IsFrist = true;

    protected override void Proceed()
    {
        UIManage.Instance.ShowStartUI(false);
        UIManage.Instance.ShowGameTip(true);
        if (IsFrist)
            PackBehaviour.ShowCommonUI(false);
        IsFrist = false;
    }
}
