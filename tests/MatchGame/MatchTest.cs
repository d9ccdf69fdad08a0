using Pacifolium.Platform;

namespace Pacifolium.Tests;

/// <summary>Opens the level game on a stored record, with a channel whose videos the test answers.</summary>
public abstract class MatchTest : RuntimeTest
{
    internal FakeActivity Channel { get; } = new() { Answers = { ["isShowAdButton"] = true } };

    protected static PlayerManager Keeper => PlayerManager.Instance;

    protected static PlayerData Data => Keeper.Data;

    protected static ReferenceEntry Entry => ReferenceEntry.Current!;

    protected static ReferenceGame Game => ReferenceGame.Current!;

    protected static void AnswerVideo(bool isWatched) => Phone.Current.SendMessage(
        PlatformObjects.BridgeName, isWatched ? nameof(SDKManager.OnShowVideoSuccessed) : nameof(SDKManager.OnShowVideoFailed), "1");

    protected void OpenHome(Action<PlayerData>? change = null, bool dev = false, int seed = 1) => OpenHomeAfter(
        () =>
        {
            var data = PlayerData.ForNewPlayer();

            // A running offer keeps its popup from opening by chance.
            (data.SpecialBundleTime, data.TimeStamp) = (3000, PlayerManager.GetTimeStamp());
            change?.Invoke(data);
            PlayerPrefsSerializer.SaveByJson(PlayerManager.PlayerKey, data);
        },
        dev,
        seed);

    protected void OpenHomeAfter(Action store, bool dev = false, int seed = 1)
    {
        StartGame(new() { Scene = SceneNames.MatchGame, Dev = dev, Seed = seed }, () =>
        {
            Phone.Current.Activity = Channel;
            store();
        });
        Step();
    }

    /// <summary>The texts of the reward labels now rising on the home screen.</summary>
    protected static List<string> RewardLabels() =>
        [.. Entry.uIItemEffect.Owner.Children.Select(label => label.Find("Text")?.Get<UiText>()?.Text).OfType<string>()];

    protected void StartLevel()
    {
        GameHelper.ClickPlayButton();
        GameHelper.PlayGame();
        Step(5);
    }
}
