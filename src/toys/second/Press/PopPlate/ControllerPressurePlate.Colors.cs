/*
 * Colours the selected plate and its balls. At start CollectColors reads the choices from the
 * button row, so a button's place in the row is its colour index. A click then leads to
 * onSetSelectModelColor, which paints the body and, through PaintBalls, the balls. Only plate 0
 * with colour 0 gets the rainbow.
 */
using Pacifolium.SecondToys;

public sealed partial class ControllerPressurePlate
{
    private const int RainbowPlate = 0;
    private const int RainbowColor = 0;

    /// <summary>
    /// LastBall is inclusive and counts from 0: ball 7 still falls in the second band, ball 8 in
    /// the third. The int.MaxValue entry guarantees that the search finds a band.
    /// </summary>
    public static readonly IReadOnlyList<(int LastBall, Color Color)> RainbowBands =
    [
        (2, Color.Bytes(114, 52, 105)), (7, Color.Bytes(48, 100, 204)), (13, Color.Bytes(118, 198, 82)),
        (19, Color.Bytes(255, 241, 16)), (24, Color.Bytes(254, 141, 47)), (int.MaxValue, Color.Bytes(196, 23, 6)),
    ];

    public SceneObject m_ColorButtonParent = null!;
    public Material Model_1_Material_Speial = null!;
    public Material Model_1_Material_Noral = null!;
    public List<SceneObject> m_button_changeColor_list = [];
    public List<Color> m_colorValueList = [];
    public SceneObject m_SpecialColorObj = null!;
    public int m_LogSelectColorIndex = -1;

    public void onClickButtonChangeColor(int type) => onSetSelectModelColor(type);

    public void onSetSelectModelColor(int t_index)
    {
        m_LogSelectColorIndex = t_index;
        var body = m_MainModelObjList[m_LogSelectModelIndex];
        // The material is swapped before any colour is written, because the colour below goes to
        // the material then in place.
        if (m_LogSelectModelIndex == RainbowPlate)
            body?.Material = t_index == RainbowColor ? Model_1_Material_Speial : Model_1_Material_Noral;

        if (m_LogSelectModelIndex == RainbowPlate && t_index == RainbowColor)
        {
            PaintBalls(ball => RainbowBands.First(band => ball <= band.LastBall).Color);
        }
        else if (t_index < m_colorValueList.Count)
        {
            body?.OwnMaterial.Color = m_colorValueList[t_index];
            PaintBalls(_ => m_colorValueList[t_index]);
        }
    }

    private void PaintBalls(Func<int, Color> colorOf)
    {
        foreach (var (index, ball) in (m_BallModelObjList[m_LogSelectModelIndex] ?? []).Index())
        {
            // Both holders of a ball are painted, so the pressed side already matches when the
            // raised one disappears.
            foreach (var holder in ball.Children)
                Pressable.HeldBy(holder)?.Require<MeshRenderer>().OwnMaterial.Color = colorOf(index);
        }
    }

    private void CollectColors()
    {
        m_button_changeColor_list.AddRange(m_ColorButtonParent.Children);
        m_SpecialColorObj = m_button_changeColor_list[RainbowColor];
        // The rainbow button gets Color.Clear as a filler, which keeps the colour list in step
        // with the buttons.
        foreach (var button in m_button_changeColor_list)
            m_colorValueList.Add(button == m_SpecialColorObj ? Color.Clear : button.Require<UiImage>().Color);
    }
}
