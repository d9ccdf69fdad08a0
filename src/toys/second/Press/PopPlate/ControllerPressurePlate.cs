/*
 * Runs the plates: a held finger is traced to a raised ball, which is switched off and taken from
 * the plate's remaining count. When the count reaches zero it is refilled, the plates turn over
 * and the balls come back halfway through the turn. The lists filled by Collect share one index,
 * the plate's place under m_ModelParent, and m_LogSelectModelIndex picks from them. IsResetPlate
 * keeps the plate buttons from changing that index during a turn.
 */
using Pacifolium.SecondToys;

/// <summary>Plates of raised balls to press in. A plate with none left turns over and has them all again.</summary>
public sealed partial class ControllerPressurePlate : Component
{
    private const float QuarterTurnSeconds = 0.25f;
    private const float PlateButtonsHeight = 0.37f;
    private const float ColorButtonsHeight = -0.32f;

    public SceneObject m_ModelParent = null!;
    public float pitch;
    public AudioClip suono = null!;
    public Camera m_modelCamera = null!;
    public SceneObject m_View_ChangeModel = null!;
    public SceneObject m_View_ChangeColor = null!;
    public List<SceneObject> m_ModelTypeObjList = [];
    public List<MeshRenderer?> m_MainModelObjList = [];
    public List<List<SceneObject>?> m_BallModelObjList = [];
    /// <summary>
    /// Holds the raised models themselves, the objects that Frame switches off and delayResetSelect
    /// switches on again. An entry is null for a plate without a "Ball" child.
    /// </summary>
    public List<List<SceneObject>?> m_SelectBallModelObjList = [];
    public Dictionary<int, int> m_AllBallTotalCount = [];
    public Dictionary<int, int> m_AllBallRemainCount = [];
    public bool IsResetPlate;
    public int m_LogSelectModelIndex;

    public Signal Flipped { get; } = new();

    public void onClickButtonChangePlate(int t_type)
    {
        if (!IsResetPlate)
            onSelectModel(t_type);
    }

    public void onSelectModel(int t_index)
    {
        (m_LogSelectModelIndex, m_LogSelectColorIndex) = (t_index, -1);
        for (var i = 0; i < m_ModelTypeObjList.Count; i++)
            m_ModelTypeObjList[i].IsActive = i == t_index;
        // Only the rainbow plate offers the rainbow button.
        m_SpecialColorObj.IsActive = t_index == RainbowPlate;
    }

    public void onClickBallFunc()
    {
        CommonZeph.onPlayIphoneShake_Vrok();
        Suona();
        var plate = m_LogSelectModelIndex;
        // A remaining count of 2 drops to 1 and returns; 1 drops to 0 and goes on to the turn.
        // Plates without balls have no entry and stop here.
        if (!m_AllBallRemainCount.ContainsKey(plate) || --m_AllBallRemainCount[plate] > 0)
            return;
        m_AllBallRemainCount[plate] = m_AllBallTotalCount[plate];
        StartRoutine(delayResetSelect());
        TurnOver();
        Flipped.Raise();
    }

    public void Suona() => ToySound.Play(suono, pitch);

    protected override void Start()
    {
        // Colours come first, since onSelectModel uses m_SpecialColorObj. The plate is selected
        // before it is coloured, because selecting resets the colour index to -1.
        CollectColors();
        foreach (var plate in m_ModelParent.Children)
            Collect(plate);
        onSelectModel(RainbowPlate);
        onSetSelectModelColor(RainbowColor);

        var place = m_View_ChangeModel.LocalPosition;
        // Both rows share this row's x and differ only in height: on a screen 1000 high they sit
        // at 370 and -320.
        m_View_ChangeModel.LocalPosition = place.WithY(PlateButtonsHeight * Screen.Height);
        m_View_ChangeColor.LocalPosition = place.WithY(ColorButtonsHeight * Screen.Height);
    }

    protected override void Frame()
    {
        if (!SingleTouch.Held(out var finger) || Pressable.At(m_modelCamera, finger) is not { } ball)
            return;
        // The count relies on a switched-off ball not being hit again while the finger rests on
        // it.
        ball.IsActive = false;
        onClickBallFunc();
    }

    private IEnumerator<Wait> delayResetSelect()
    {
        IsResetPlate = true;
        // This wait equals the first quarter turn, so the balls return when the plate is about
        // edge-on.
        yield return Wait.Seconds(QuarterTurnSeconds);
        m_SelectBallModelObjList[m_LogSelectModelIndex]?.ForEach(ball => ball.IsActive = true);
    }

    // Edge-on, the plate leaps half a turn, so its bare back never shows.
    private void TurnOver() => m_ModelParent.TweenRotation(new Vector3(0, 90, 0), QuarterTurnSeconds).Then(() =>
    {
        m_ModelParent.EulerAngles = new(0, 270, 0);
        m_ModelParent.TweenRotation(Vector3.Zero, QuarterTurnSeconds).Then(() => IsResetPlate = false);
    });

    private void Collect(SceneObject plate)
    {
        var index = m_ModelTypeObjList.Count;
        var balls = plate.Find("Ball")?.Children.ToList();
        // The second child of a ball is its raised holder; balls that lack one, or whose holder is
        // empty, are dropped and not counted.
        var raised = balls?.Select(ball => Pressable.HeldBy(ball.Children.ElementAtOrDefault(1))).OfType<SceneObject>().ToList();
        m_ModelTypeObjList.Add(plate);
        m_MainModelObjList.Add(Pressable.HeldBy(Pressable.HeldBy(plate))?.Get<MeshRenderer>());
        m_BallModelObjList.Add(balls);
        m_SelectBallModelObjList.Add(raised);
        if (raised is not null)
            m_AllBallRemainCount[index] = m_AllBallTotalCount[index] = raised.Count;
    }
}
