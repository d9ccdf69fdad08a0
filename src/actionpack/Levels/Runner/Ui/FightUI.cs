/// <summary>Keeps and shows both boxers' health.</summary>
public sealed class FightUI : Component
{
    public static FightUI Instance = null!;

    public UiSlider playerHpBar = null!;
    public UiSlider bossHpBar = null!;

    private int playerHp;
    private int bossHp;

    public void setPlayerHp(int value) => (playerHp, playerHpBar.Value) = (value, value / 100f);

    /// <summary>
    /// The cast keeps the fraction: 50 of 100 gives 0.5 where whole numbers would give 0. The
    /// player's bar is measured against a fixed 100, this one against bossMaxHp.
    /// </summary>
    public void setBossHp(int value) => (bossHp, bossHpBar.Value) = (value, value / (float)RunningMan.bossMaxHp);

    public int getPlayerHp() => playerHp;

    public int getBossHp() => bossHp;

    protected override void Wake() => Instance = this;
}
