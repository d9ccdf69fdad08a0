using Pacifolium.Shell;

/// <summary>A catalog that no game mode changes, whose random toys are the lively ones.</summary>
public sealed class ControllerV3 : VariantController<ControllerV3>
{
    public static readonly IReadOnlyList<string> TitleLabel = VariantTables.BracingSlogans;

    public static readonly IReadOnlyList<string> RangeName =
        ["TAGLIAERBA", "QUINDICI", "PENDOLO", "SPINNER", "BOTTONE", "ROMPITRATTA", "LOVELETTER", "NEWTON", "FRECCETTE", "BUBBLE"];

    public static string range_sence_name = "TAGLIAERBA";

    protected override IReadOnlyList<string> Slogans => TitleLabel;

    public override void AttivaRandomRangeStartGame() => OpenRandomToy(RangeName, ref range_sence_name);
}
