/// <summary>The boosters' price list.</summary>
public sealed class BuyPropConfig : Asset
{
    public List<PropBuyData> PropBuyDatas = [];

    /// <summary>
    /// Returns the first row whose name matches exactly, or null after logging, which the caller
    /// has to handle.
    /// </summary>
    public PropBuyData? GetPorpData(string propName)
    {
        var row = PropBuyDatas.Find(each => each.PropName == propName);
        if (row is null)
            Log.Info($"未找到{propName}道具配置");
        return row;
    }
}
