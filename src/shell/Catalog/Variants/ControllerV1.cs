using Pacifolium.Shell;

/// <summary>The catalog with a small selection (panel 0) that stands in for the games and the full range (1 and 2).</summary>
public sealed class ControllerV1 : VariantController<ControllerV1>
{
    public static readonly IReadOnlyList<string> TitleLabel = VariantTables.EasySlogans;
    public static readonly IReadOnlyList<string> RangeName = VariantTables.WideRange;
    public static string range_sence_name = "VETRO";

    public List<SceneObject> NodeNameCenterV1 = [];

    protected override IReadOnlyList<string> Slogans => TitleLabel;

    public override void AttivaRandomRangeStartGame() => OpenRandomToy(RangeName, ref range_sence_name);

    protected override void ShowCenterPanels(bool isFullEdition)
    {
        NodeNameCenterV1[0].IsActive = !isFullEdition;
        NodeNameCenterV1[1].IsActive = NodeNameCenterV1[2].IsActive = isFullEdition;
    }
}
