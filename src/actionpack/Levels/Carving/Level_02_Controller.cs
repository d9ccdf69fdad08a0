/*
 * Sets up candy carving and runs it up to the choice of a candy. Wake shuffles the candy prefabs
 * and lays them out on the table's spots, and onInitData reads the difficulty's row and its times.
 * The start button sends the camera above the table, and the end of that move opens input by
 * setting m_IsStartGame and IsSelectSugarCake. Frame then casts a ray from a new touch; a hit on a
 * cover closes the choice, lifts the cover and passes its index to onSetEngraveCakePath. While
 * IsEngraveCake is set, touches go to Carve instead.
 */
using DravoFramework;
using Zeph;

/// <summary>Candy carving: trace a shape in short presses. This file sets the table and lets the player choose.</summary>
public sealed partial class Level_02_Controller : PackBehaviour, IPackLevel
{
    public List<Template> m_allSugarCakePrefabList = [];
    /// <summary>
    /// ServeCandies adds an entry only for a candy that has a Spline_ child, so the indexes match
    /// those of m_allSugarCakeObjList as long as no candy lacks one.
    /// </summary>
    public List<Spline> m_SugarCakePathList = [];

    /// <summary>Whether the level takes input.</summary>
    public bool m_IsStartGame;

    private readonly List<Level_02_RoleController> m_PlayerNpcControllerList = [];
    private readonly List<SceneObject> m_allSugarCakeObjList = [];
    /// <summary>
    /// Read while the component is constructed, so LoadConfigData must already hold the table by
    /// then.
    /// </summary>
    private readonly List<Map_level2> m_Map_level2_List = m_Map_level2Manager.Rows();
    private IReadOnlyList<SceneObject> m_allPlayerObjList = [];
    private IReadOnlyList<SceneObject> m_allSugarCakePointObjList = [];
    private SceneObject m_TableModel = null!;
    private SceneObject m_ModelCamera = null!;
    private UiButton m_Bt_StartGame = null!;
    private SceneObject m_ChooseTipObj = null!;
    private Map_level2 m_CurrentMap_level2Data = null!;
    private int t_CurrentDifficultyIndex;
    private bool IsSelectSugarCake;

    private static Map_level2Manager m_Map_level2Manager => LoadConfigData._Map_level2Manager;

    void IPackLevel.Begin(int difficulty, Action<int>? won, Action<int>? lost) => onInitData(difficulty, won, lost);

    public void onInitData(int t_difficult, Action<int>? t_winAction, Action<int>? t_loseAciton)
    {
        onInitAction(t_winAction, t_loseAciton);
        t_CurrentDifficultyIndex = m_Map_level2_List.PositionOf(t_difficult);
        m_CurrentMap_level2Data = m_Map_level2_List[t_CurrentDifficultyIndex];
        m_TotalTime = m_CurrentMap_level2Data.level_time + 1;
        m_WarningTime = m_CurrentMap_level2Data.level_warn;
        m_TotalEngraveTime = m_LoseTime + m_WarningTime;
        ShowCommonUI(true);
    }

    public void onClickStartGameCB()
    {
        ShowCommonUI(false);
        m_Bt_StartGame.Inactive();
        foreach (var contestant in m_PlayerNpcControllerList)
        {
            contestant.Owner.IsActive = true;
            contestant.onPlayStandIdle();
        }

        (m_ModelCamera.Position, m_ModelCamera.EulerAngles) = (new(0, 8.5f, -45.1f), Vector3.Zero);
        // The steps take 0.2, 0.8 and 0.5 seconds, with the turn sharing the last one, so the tip
        // appears and choosing opens 1.5 seconds after the press.
        m_ModelCamera.Sequence()
            .Next(m_ModelCamera.TweenLocalX(-2.6f, 0.2f))
            .Next(m_ModelCamera.TweenLocalZ(-14, 0.8f))
            .Next(m_ModelCamera.TweenLocalPosition(new(-0.1f, 14.8f, 0), 0.5f))
            .With(m_ModelCamera.TweenRotation(new Vector3(90, 0, 0), 0.5f))
            .Then(() => m_ChooseTipObj.IsActive = IsSelectSugarCake = m_IsStartGame = true);
    }

    protected override void Wake()
    {
        m_ModelCamera = Owner.Require("Main Camera");
        (m_ModelCamera.Position, m_ModelCamera.EulerAngles) = (new(-0.08f, 7.29f, -8.8f), new(17.16f, 0, 0));
        m_Bt_StartGame = Bind("Canvas/Bt_StartGame", onClickStartGameCB);
        m_ChooseTipObj = Owner.Require("Canvas/chosetext").Hidden();
        (m_TableModel, m_allPlayerObjList) = (Owner.Require("Table"), Owner.Require("hero").Children);
        foreach (var hero in m_allPlayerObjList)
            m_PlayerNpcControllerList.Add(hero.Hidden().Require<Level_02_RoleController>());
        // Shuffled before serving, because ServeCandies pairs prefabs with spots by their position
        // in the list.
        onRandomList(m_allSugarCakePrefabList);
        ServeCandies();
        FindCarvingParts();
        FindResultParts();
    }

    protected override void Frame()
    {
        if (m_IsStartGame && IsEngraveCake && IsStartTime)
            onUpdateTime();
        if (m_IsStartGame && m_CurrentEngraveCakeState)
            FollowNeedle();
        if (!m_IsStartGame || Input.Touches is not [var touch, ..])
            return;
        if (IsEngraveCake)
            Carve(touch);
        else if (IsSelectSugarCake && touch.Phase == TouchPhase.Began
            && Physics3D.Cast(Camera.Main.ScreenRay(touch.Position), out var hit))
            onRayHitSelectCake(hit.Object);
    }

    public static void onRandomList<T>(List<T> candies)
    {
        for (var i = 0; i < candies.Count; i++)
        {
            // Max keeps the upper bound at 1 for a list of one, where Count - 1 would be 0; for
            // six candies the bound is 5.
            var j = Rng.Range(0, Math.Max(1, candies.Count - 1));
            (candies[i], candies[j]) = (candies[j], candies[i]);
        }
    }

    private void ServeCandies()
    {
        m_allSugarCakePointObjList = m_TableModel.Require("sugar").Children;
        // Zip stops at the shorter list, so surplus spots stay empty and surplus prefabs are not
        // served.
        foreach (var (spot, template) in m_allSugarCakePointObjList.Zip(m_allSugarCakePrefabList))
        {
            var candy = template.Instantiate(spot);
            candy.Name = template.Name;
            m_allSugarCakeObjList.Add(candy);
            if (candy.Find("Spline_" + candy.Name)?.Get<Spline>() is not { } outline)
                continue;
            outline.Rebuild();
            m_SugarCakePathList.Add(outline);
        }
    }

    private void onRayHitSelectCake(SceneObject hit)
    {
        if (hit.Tag != "Cover")
            return;
        // Closed before the animation starts, so a second tap during it cannot lift another cover.
        m_ChooseTipObj.IsActive = IsSelectSugarCake = false;
        var cover = hit.Parent!;
        // The cover's sibling index equals its spot's, as SweetStall adds both in one loop. The
        // position is read before the tweens change it: the first cover, at (-1.125, 4, 2.25),
        // rises to 8 and slides to x -6.125 and z -2.75.
        var (index, place) = (cover.SiblingIndex, cover.Position);
        m_allSugarCakePointObjList.ElementAtOrDefault(index)?.IsActive = true;
        m_ModelCamera.Sequence()
            .Next(m_ModelCamera.TweenPosition(hit.Position.WithY(18), 0.5f))
            .With(Zoom(14, 0.5f));
        // The rest lasts as long as the camera's move, so the lift starts once the camera has
        // arrived, and the carving path is set 1.2 seconds after the tap.
        cover.Sequence().Rest(0.5f)
            .Next(cover.TweenY(place.Y + 4, 0.2f))
            .Next(cover.TweenLocalX(place.X - 5, 0.5f))
            .With(cover.TweenLocalZ(place.Z - 5, 0.5f))
            .Then(() => onSetEngraveCakePath(index));
        cover.Get<SoundCue>()?.Play();
    }

    private Tween Zoom(float fieldOfView, float seconds)
    {
        var camera = m_ModelCamera.Require<Camera>();
        return m_ModelCamera.TweenValue(() => camera.FieldOfView, fieldOfView, seconds, value => camera.FieldOfView = value);
    }
}
