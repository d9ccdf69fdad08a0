namespace KVB;

/// <summary>The tags by which a toy tells what a ray or a trigger has met.</summary>
public static class SceneTags
{
    /// <summary>The thing that a tap acts on; in billiards, the pockets.</summary>
    public const string Target = "WOODBG";

    /// <summary>A part or a surface that strikes or is struck.</summary>
    public const string Hammer = "Hammer";

    public const string Ground = "Ground";

    public const string CueBall = "CardTag";

    public const string Domino = "CardTag";
}
