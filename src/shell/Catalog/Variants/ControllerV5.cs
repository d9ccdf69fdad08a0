/*
 * Combines the shared slogans and wide toy list with one panel, switched when the base class finds
 * mode ALL or ONE; other modes leave it alone.
 */
using Pacifolium.Shell;

/// <summary>The catalog with one panel that only the full edition shows.</summary>
public sealed class ControllerV5 : VariantController<ControllerV5>
{
    public static readonly IReadOnlyList<string> TitleLabel = VariantTables.EasySlogans;
    public static readonly IReadOnlyList<string> RangeName = VariantTables.WideRange;
    /// <summary>
    /// Static, so the last key drawn outlives this component when the scene is loaded again.
    /// </summary>
    public static string range_sence_name = "VETRO";

    public List<SceneObject> NodeNameCenterV1 = [];

    protected override IReadOnlyList<string> Slogans => TitleLabel;

    public override void AttivaRandomRangeStartGame() => OpenRandomToy(RangeName, ref range_sence_name);

    protected override void ShowCenterPanels(bool isFullEdition) => NodeNameCenterV1[0].IsActive = isFullEdition;
}
