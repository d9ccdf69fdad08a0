using Pacifolium.Shell;

/// <summary>A catalog that no game mode changes, whose random toys are the quiet ones.</summary>
public sealed class ControllerV4 : VariantController<ControllerV4>
{
    public static readonly IReadOnlyList<string> TitleLabel = VariantTables.BracingSlogans;

    public static readonly IReadOnlyList<string> RangeName =
        ["ACQUARIO", "CAROTA", "PINO", "TOOTHPASTE", "STRESSBALL", "SASSIZEN", "PELO", "GEARS", "BILANCIA"];

    public static string range_sence_name = "TAGLIAERBA";

    protected override IReadOnlyList<string> Slogans => TitleLabel;

    public override void AttivaRandomRangeStartGame() => OpenRandomToy(RangeName, ref range_sence_name);
}
