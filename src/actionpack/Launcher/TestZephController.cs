/*
 * Runs a two-step menu: choosing a game stores its template name and shows the difficulties, and
 * choosing a difficulty creates the level, begins it and hides the menu. Wake must find the menu
 * objects before any of the callbacks can work. The level gets no callbacks, so Frame watches for
 * its camera to disappear and then brings the menu back.
 */
namespace Zeph;

/// <summary>The developer's menu, which opens one level at one difficulty without the hub.</summary>
public sealed class TestZephController : Component
{
    public static TestZephController? intance;

    private const string NoLevel = "-1";

    private SceneObject m_MenuObj = null!;
    private SceneObject m_diffUI = null!;
    private SceneObject m_gameUI = null!;
    private string m_CurrentPrefabName = NoLevel;

    public void onClickSelectGameCB(string t_name)
    {
        m_CurrentPrefabName = t_name;
        (m_diffUI.IsActive, m_gameUI.IsActive) = (true, false);
    }

    public void onClickBackGameUICB()
    {
        m_CurrentPrefabName = NoLevel;
        onResetMenuUI();
    }

    public void onClickDiffCB(int t_index)
    {
        // With "Level_02" chosen and difficulty 3 clicked, this loads "Zeph/Level_02" and calls
        // Begin(3, null, null). The level exists before the menu and its camera are hidden.
        if (m_CurrentPrefabName != NoLevel)
            Resources.Require<Template>("Zeph/" + m_CurrentPrefabName).Instantiate().Get<IPackLevel>()?.Begin(t_index, null, null);
        onSetMenuState(false);
    }

    /// <summary>
    /// Showing the menu returns it to the game page, while hiding it leaves the pages as they are.
    /// </summary>
    public void onSetMenuState(bool isshow)
    {
        m_MenuObj.IsActive = isshow;
        if (isshow)
            onResetMenuUI();
    }

    protected override void Wake()
    {
        intance = this;
        m_MenuObj = Scenes.FindObject("Canvas")!;
        (m_diffUI, m_gameUI) = (m_MenuObj.Require("diffs"), m_MenuObj.Require("games"));
        onResetMenuUI();
    }

    // A level that ends has nobody to report to, and would leave an empty screen.
    protected override void Frame()
    {
        if (!m_MenuObj.IsActive && Camera.MainIfAny == null)
            onSetMenuState(true);
    }

    private void onResetMenuUI() => (m_diffUI.IsActive, m_gameUI.IsActive) = (false, true);
}
