/// <summary>What a bundle of one booster costs, and a line on what the booster does.</summary>
public sealed record PropBuyData(string? TitleName, string PropName, int Price, int Count, Sprite Icon, Words Effect);
