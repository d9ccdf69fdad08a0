// The stocks of the four boosters.
public sealed partial class PlayerManager
{
    public readonly MyIntEvent LightPropChange = new();
    public readonly MyIntEvent FreezePropChange = new();
    public readonly MyIntEvent MagnetPropChange = new();
    public readonly MyIntEvent ClockPropChange = new();

    /// <summary>
    /// Change writes the field through the reference, then raises the event, then saves, so
    /// listeners already see the new count. Each setter must name the field and the event of the
    /// same booster, or another booster's listeners get the number.
    /// </summary>
    public void SetMagnetPropCount(int count) => Change(ref Data.MagnetCount, count, MagnetPropChange);

    public void SetClockPropCount(int count) => Change(ref Data.ClockCount, count, ClockPropChange);

    public void SetLightPropCount(int count) => Change(ref Data.LightCount, count, LightPropChange);

    public void SetFreezePropCount(int count) => Change(ref Data.FreezeCount, count, FreezePropChange);

    /// <summary>-1 for a name that is no booster's.</summary>
    public int GetPropCount(string propName) => propName switch
    {
        GameConst.MagnetProp => Data.MagnetCount,
        GameConst.ClockProp => Data.ClockCount,
        GameConst.LightProp => Data.LightCount,
        GameConst.FreezeProp => Data.FreezeCount,
        _ => -1,
    };

    /// <summary>
    /// A name that is no booster's changes nothing, raises no event and saves nothing.
    /// </summary>
    public void SetPropCount(string propName, int count)
    {
        Action<int>? set = propName switch
        {
            GameConst.MagnetProp => SetMagnetPropCount,
            GameConst.ClockProp => SetClockPropCount,
            GameConst.LightProp => SetLightPropCount,
            GameConst.FreezeProp => SetFreezePropCount,
            _ => null,
        };
        set?.Invoke(count);
    }

    /// <summary>
    /// A negative count spends, and nothing here stops at 0, so the caller must know that the stock
    /// is large enough. For an unknown name the sum starts from -1, but SetPropCount then drops it.
    /// </summary>
    public void AddPropCount(string propName, int count) => SetPropCount(propName, GetPropCount(propName) + count);
}
