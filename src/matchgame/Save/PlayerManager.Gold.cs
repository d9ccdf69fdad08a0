// Gold on its way to the counter is the player's already. The counter, and every rule that reads the gold, sees it only
// as each coin lands, but the stored record holds it from the moment that it is granted, so that no crash can lose it.
public sealed partial class PlayerManager
{
    private int goldInFlight;

    /// <summary>Stores <paramref name="gold"/> at once; <see cref="LandGold"/> then adds it to the gold as it arrives.</summary>
    public void SendGold(int gold)
    {
        if (gold == 0)
            return;
        goldInFlight += gold;
        Save();
    }

    public void LandGold(int gold)
    {
        goldInFlight -= gold;
        SetGold(Data.Gold + gold);
    }
}
