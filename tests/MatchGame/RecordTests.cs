/*
 * Checks how the player's record is loaded, replaced, changed and saved. Most tests put a record
 * into the preferences before the game starts, because loading is where bad text is set aside,
 * missing members are filled in and time spent away is counted. They then act through `Keeper` and
 * compare either `Data`, the live record, or a copy read back from the preferences, which also
 * proves that it was saved.
 */
using Pacifolium.MatchGame;

namespace Pacifolium.Tests;

public sealed class RecordTests : MatchTest
{
    /// <summary>
    /// The texts fail in different ways: cut short, no object at all, a wrong type, numbers out of
    /// range, and a missing list or list entry. At level 2147483647 the next full hundred would no
    /// longer fit an int.
    /// </summary>
    [Theory]
    [InlineData("{\"Level\": 7,")]
    [InlineData("null")]
    [InlineData("{\"Level\": \"seven\"}")]
    [InlineData("{\"Level\": 0}")]
    [InlineData("{\"Level\": 2147483647}")]
    [InlineData("{\"Level\": 7, \"Gold\": -5}")]
    [InlineData("{\"Level\": 7, \"WatchNumbers\": null}")]
    [InlineData("{\"Level\": 7, \"RankInfos\": [null]}")]
    public void ABadRecordIsSetAsideAndReplaced(string text)
    {
        OpenHomeAfter(() =>
        {
            Prefs.Set(PlayerManager.PlayerKey, text);
            // With the first spare key already taken, the bad text must go under the same key with
            // a 2 added, and the earlier spare must survive.
            Prefs.Set(StoredRecord.SpareKey, "an earlier one");
        });

        Assert.Single(TakeErrors());
        Assert.Equal(("an earlier one", text), (Prefs.GetString(StoredRecord.SpareKey), Prefs.GetString(StoredRecord.SpareKey + 2)));
        var stored = PlayerPrefsSerializer.LoadByJson<PlayerData>(PlayerManager.PlayerKey)!;
        // The stored record is now that of a new player, not a repaired mix of old and new values.
        Assert.Equal((1, 5, 7), (stored.Level, stored.Vit, stored.RankInfos.Count));
    }

    [Fact]
    public void ANewPlayerStartsWithTheGivenRecord()
    {
        // Stores nothing, so the game finds no record and has to build one.
        OpenHomeAfter(() => { });
        var stored = PlayerPrefsSerializer.LoadByJson<PlayerData>(PlayerManager.PlayerKey)!;
        Assert.Equal((1, 100, 5, 5, 360, 0), (stored.Level, stored.MaxLevel, stored.Vit, stored.MaxVit, stored.VitTime, stored.Gold));
        Assert.Equal((5, 300, 600, 7), (stored.LevelChestGoal, stored.StarChestGoal, stored.MaxPigBankGold, stored.RankInfos.Count));
        Assert.Equal(["yueqi", "wanju", "food", "zhuti", "animal", "fruit", "yundong", "ball", "che", "number", "gongju", "zimu", "cube"], stored.LockItemGruops);
        // The filter drops counters that are not 0, so the list also proves that all seven offers
        // start unwatched.
        Assert.Equal(
            ["PigBankAd", "SpecialBundleAd", "MasterBundleAd", "SuperBundleAd", "VitX3Ad", "InfiniteVitX1Ad", "InfiniteVitX6Ad"],
            stored.WatchNumbers.Where(offer => offer.Value == 0).Select(offer => offer.Key));
    }

    /// <summary>
    /// The block's top is the level rounded up to a full hundred: 100 stays at 100, and 101 goes to
    /// 200.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(100, 100)]
    [InlineData(101, 200)]
    [InlineData(200, 200)]
    [InlineData(201, 300)]
    public void TheLevelBlockEndsAtTheNextHundred(int level, int top)
    {
        OpenHome();
        Keeper.SetLevel(level, 7);
        Assert.Equal((level, top), (Data.Level, Data.MaxLevel));
    }

    [Fact]
    public void OnlyTheFourBoostersHaveAStock()
    {
        OpenHome(data => (data.MagnetCount, data.ClockCount, data.LightCount, data.FreezeCount) = (1, 2, 3, 4));
        Assert.Equal([1, 2, 3, 4, -1], new[] { "MagnetProp", "ClockProp", "LightProp", "FreezeProp", "Rocket" }.Select(Keeper.GetPropCount));
        // An unknown name reads as -1, and writing to it must leave all four stocks as they were.
        Keeper.SetPropCount("Rocket", 9);
        Keeper.SetPropCount("ClockProp", 7);
        Assert.Equal((1, 7, 3, 4), (Data.MagnetCount, Data.ClockCount, Data.LightCount, Data.FreezeCount));
    }

    [Fact]
    public void TheBundleOfferLosesASecondAtTheFirstFrameAndThenOneASecond()
    {
        OpenHome(data => data.SpecialBundleTime = 100);
        // Opening the home screen already runs a frame, which takes the first second. The 5.2
        // seconds below take five more, from 99 to 94.
        Assert.Equal(99, Data.SpecialBundleTime);
        Run(5.2f);
        Assert.Equal(94, Data.SpecialBundleTime);
    }

    [Fact]
    public void MissingMembersKeepTheirBuiltValues()
    {
        OpenHomeAfter(() => Prefs.Set(PlayerManager.PlayerKey, """{"Level": 101, "Gold": 40}"""));
        // The thirteen locked groups come from the built record, but the block's top follows the
        // stored level: 200 for level 101, not a new player's 100.
        Assert.Equal((101, 200, 40, 13), (Data.Level, Data.MaxLevel, Data.Gold, Data.LockItemGruops.Count));
    }

    /// <summary>
    /// Vitality stops at 0 and, unless the cap may be passed, at 5. A record above the cap also
    /// falls to it: 8 becomes 5 even when one is taken away.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false, 0)]
    [InlineData(8, -1, false, 5)]
    [InlineData(8, 1, false, 5)]
    [InlineData(3, 1, false, 4)]
    [InlineData(5, 1, false, 5)]
    [InlineData(4, 3, true, 7)]
    public void AtOrAboveTheCapEitherWayVitalityIsTheCap(int before, int change, bool mayPassCap, int after)
    {
        OpenHome(data => data.Vit = before);
        Keeper.AddVit(change, mayPassCap);
        Assert.Equal(after, Data.Vit);
    }

    [Theory]
    [InlineData(1000, 2600)]
    [InlineData(999.6, 2600)]
    [InlineData(4000, 0)]
    [InlineData(-5000, 8600)]
    public void UnlimitedVitalityRunsDownWhileAwayAndGrowsWhenTheClockWentBack(double secondsAway, int left)
    {
        // The stored time stamp is moved back by the seconds away, or forward for a negative
        // number: 3600 - 1000 = 2600, and 3600 + 5000 = 8600. More time away than was left gives
        // 0, not a negative rest.
        OpenHome(data => (data.InfinitVitTime, data.TimeStamp) = (3600, data.TimeStamp - secondsAway));
        Keeper.AddVit(-1, false);
        // Spending costs nothing while unlimited time is left; only the row that ran out drops
        // from 5 to 4.
        Assert.Equal((left, left > 0 ? 5 : 4), (Data.InfinitVitTime, Data.Vit));
    }

    [Fact]
    public void VitalityComesBackToTheCapAndIsStored()
    {
        OpenHome(data => (data.Vit, data.VitTime) = (3, 2));
        Run(2.2f);
        // Read from the preferences rather than from `Data`, since the regained point must have
        // been saved without any action by the player.
        Assert.Equal(4, PlayerPrefsSerializer.LoadByJson<PlayerData>(PlayerManager.PlayerKey)!.Vit);
        Run(5);
        Assert.Equal((5, "已满"), (Data.Vit, Entry.uimain.LifeTimeText.Text));
    }

    [Fact]
    public void TheOtherFormsRoundTripAndStayInTheirFolder()
    {
        PlayerPrefsSerializer.Save("binary", new RankInfo { RankCount = 3 });
        Assert.Equal(3, PlayerPrefsSerializer.Load<RankInfo>("binary")!.RankCount);

        var outer = Directory.CreateTempSubdirectory();
        var folder = outer.CreateSubdirectory("saves").FullName;
        PlayerPrefsSerializer.SaveByJsonFile(folder, "rank", new RankInfo { RankCount = 4 });
        Assert.Equal(4, PlayerPrefsSerializer.LoadByJsonFile<RankInfo>(folder, "rank")!.RankCount);
        // The target is a neighbour whose name begins with the folder's own, so comparing only the
        // start of the path text would wrongly take it for a file inside.
        Assert.Throws<ArgumentException>(() => PlayerPrefsSerializer.CreateFile(folder, "../saves-too", ""));
        // The refusal must come before anything is written.
        Assert.Empty(outer.GetFiles());
        outer.Delete(recursive: true);
    }
}
