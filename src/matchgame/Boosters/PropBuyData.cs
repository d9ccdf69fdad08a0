/// <summary>What a bundle of one booster costs.</summary>
public sealed record PropBuyData(string? TitleName, string PropName, int Price, int Count, Sprite Icon);
