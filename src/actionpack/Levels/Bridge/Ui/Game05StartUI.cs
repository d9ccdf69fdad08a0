/*
 * Swaps the start panel for the tip panel with its first card showing, and hides the common UI,
 * when Proceed runs.
 */
using Zeph;

/// <summary>The glass bridge's start panel.</summary>
public sealed class Game05StartUI : TouchToStart
{
    protected override void Proceed()
    {
        Game05UIManage.Instance.ShowStartUI(false);
        Game05UIManage.Instance.ShowGameTip(true);
        Game05GameTip.Instance.showGameTip(true);
        PackBehaviour.ShowCommonUI(false);
    }
}
