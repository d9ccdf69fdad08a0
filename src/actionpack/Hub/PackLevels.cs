namespace Pacifolium.ActionPack;

/// <summary>The templates of a round's levels.</summary>
public static class PackLevels
{
    public const string RedLight = "Zeph/WoodenManPrefab";
    public const string Carving = "Zeph/Level_02";
    public const string TugOfWar = "VIZU/Level_03";
    public const string Marbles = "VIZU/Level_04";
    public const string GlassBridge = "VIZU/Level_05";
    public const string RunningMan = "VIZU/Level_06";

    /// <summary>A level's template, and the number from which it counts its difficulties.</summary>
    public static (string Path, int FirstDifficulty) Of(DuzavGameTypeEnum level) => level switch
    {
        DuzavGameTypeEnum.level_01 => (RedLight, 0),
        DuzavGameTypeEnum.level_02 => (Carving, 0),
        DuzavGameTypeEnum.level_03 => (TugOfWar, 0),
        DuzavGameTypeEnum.level_04 => (Marbles, 1),
        DuzavGameTypeEnum.level_05 => (GlassBridge, 0),
        _ => (RunningMan, 1),
    };
}
