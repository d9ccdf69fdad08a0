/*
 * Starts a level with numbers typed in by a developer. ResetLevel passes the five fields through
 * Read before it changes anything, so one bad field shows a tip and leaves the panel open.
 * Otherwise it enters the game scene, and the callback fills GameManager and PropManager before
 * GameHelper.InitGame starts the level.
 */
using System.Globalization;

/// <summary>The developer panel, which starts the level with typed-in values.</summary>
public sealed class UITest : Component
{
    public UiInputField LevelNumInput = null!;
    public UiInputField ItemNumInput = null!;
    public UiInputField MagnetNumInput = null!;
    public UiInputField ClockNumInput = null!;
    public UiInputField RepeatNumInput = null!;
    public UiButton ResetButton = null!;
    public UiToggle IsUseMagnetToggle = null!;
    public UiToggle IsUseClockToggle = null!;

    private const int LargestNumber = 100_000;

    public void ResetLevel()
    {
        if (!Read(LevelNumInput, out int time) || !Read(ItemNumInput, out int pairs) || !Read(RepeatNumInput, out int repeats)
            || !Read(MagnetNumInput, out float magnetTime) || !Read(ClockNumInput, out float clockTime))
        {
            GameHelper.ShowTip(Tips.BadNumber);
            return;
        }

        Owner.IsActive = false;
        GameHelper.DestroyHomeCamera();
        GameHelper.EnterGameScene(() =>
        {
            // The managers are looked up when the callback runs, not when the button is pressed.
            // The values must be in place before InitGame.
            var (level, boosters) = (GameManager.Instance, PropManager.Instance);
            (level.MaxLevelTime, level.ItemCount, level.RepeatCount) = (time, pairs, repeats);
            (boosters.IsUseMagnet, boosters.IsUseClock) = (IsUseMagnetToggle.IsOn, IsUseClockToggle.IsOn);
            (boosters.MagnetUseTime, boosters.ClockAddTime) = (magnetTime, clockTime);
            _ = GameHelper.InitGame();
        });
    }

    private static bool Read<T>(UiInputField input, out T number)
        where T : struct, INumber<T> =>
        T.TryParse(input.Text, CultureInfo.InvariantCulture, out number)
            && number >= T.Zero && number <= T.CreateChecked(LargestNumber);
}
