/// <summary>The panel that sells a booster for gold.</summary>
public sealed class UIBuyProp : Component
{
    public BuyPropConfig buyPropConfig = null!;
    public UiText NumText = null!;
    public UiText NameText = null!;
    public UiButton BuyButton = null!;
    public UiText PriceText = null!;
    public UiImage PropIcon = null!;
    public UiButton CloseButton = null!;
    /// <summary>
    /// The booster that the buy button pays for. It also decides whether closing leads back to the
    /// panel before the level, so it must stay valid until the close callback has run.
    /// </summary>
    public string PlayPropName = "";

    public void SetProp(string name)
    {
        // Without a row the panel is left untouched and keeps the booster it had.
        if (buyPropConfig.GetPorpData(name) is not { } row)
        {
            Log.Error($"未找到{name}道具配置");
            return;
        }

        (PropIcon.Sprite, NumText.Text, PriceText.Text) = (row.Icon, $"x{row.Count}", $"{row.Price}");
        (NameText.Text, PlayPropName) = (row.TitleName ?? "", name);
    }
}
