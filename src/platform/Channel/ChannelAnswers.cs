/// <summary>The answers of <see cref="ADHelper.IsShowModeHomePage"/>.</summary>
public static class APKModeHomePage
{
    public const string SELECT = "1", MAIN = "2", GAMEENTRY = "3";
}

/// <summary>The answers of <see cref="ADHelper.IsShowMode"/>.</summary>
public static class APKMode
{
    public const string ALL = "1", SENDAVO = "2", QUELM = "3";
}

/// <summary>The answers of <see cref="ADHelper.IsShowModeGame"/>.</summary>
public static class APKModeGame
{
    public const string ALL = "11", ONE = "1", TWO = "2", THREE = "3", FOUR = "4", FIVE = "5", SIX = "6", SEVEN = "7", EIGHT = "8";
}

/// <summary>The answers of <see cref="ADHelper.IsShowModeGameName"/>.</summary>
public static class APKModeGameName
{
    public const string HIDE = "11", ONE = "1", TWO = "2", THREE = "3", FOUR = "4", FIVE = "5", SIX = "6";
}

/// <summary>The answers of <see cref="ADHelper.GetAPKChannel"/>.</summary>
public static class APKChannel
{
    public const string OPPO = "oppo", VIVO = "vivo";
}
