/*
 * Switches on the icon whose list index equals the state's number and hides the others, so Win, 1,
 * leaves just the second icon.
 */
namespace Zeph;

/// <summary>One node of the round's progress bar.</summary>
public sealed class ProessItemCtrl : Component
{
    public List<SceneObject> m_itemIconList = [];

    public ProessState State { get; private set; } = ProessState.None;

    public void Show(ProessState state)
    {
        State = state;
        for (var i = 0; i < m_itemIconList.Count; i++)
            m_itemIconList[i].IsActive = i == (int)state;
        UiLayout.Rebuild(Owner);
    }
}
