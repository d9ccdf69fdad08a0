/*
 * Drives the catalog scene through its Controller and checks what opening a toy, closing it and
 * leaving the scene change in the rest of the game. Most tests call OpenWith, which stores the
 * channel's answers before the game starts, then call Controller methods or feed keys and fingers
 * to Runtime.Feed and step. Results are read from Channel.Calls, Device.Current.Reported, Prefs
 * and the IsActive flags. Calls made while the scene opens land in the same Channel list, so
 * several tests step once and clear it before the action they measure.
 */
using Pacifolium.App;
using Pacifolium.Platform;
using Pacifolium.Shell;

namespace Pacifolium.Tests.AppShell;

public sealed class CatalogTests : ShellTest
{
    /// <summary>
    /// The mode picks a set of keys to hide. With "2", only 5 keys of
    /// ContainerLayoutGridNodeName_11 are left, while "5" leaves 91 and also shifts the menu's
    /// lower edge to -2600.
    /// </summary>
    [Theory]
    [InlineData("1", 10, 0)]
    [InlineData("2", 5, 0)]
    [InlineData("5", 91, -2600)]
    [InlineData("6", 40, 0)]
    [InlineData("7", 29, 0)]
    [InlineData("8", 58, -1480)]
    public void AGameModeHidesItsListAndNeverTheMatchGame(string mode, int visible, float offset)
    {
        OpenWith(SceneNames.Catalog, ("isShowModeGame", mode));
        var catalog = Controller.Instance;
        var hidden = catalog.ContainerLayoutGridNodeName!;

        // Except works on sets, so a key that stood twice in the list would count once.
        Assert.Equal(visible, Controller.ContainerLayoutGridNodeName_11.Except(hidden).Count());
        Assert.Equal(offset, catalog.MenuRect.Rect.OffsetMin.Y);
        // Checks both directions: a hidden key's tile is off, and a tile that is not hidden is on.
        Assert.All(CatalogEntry.All(), entry => Assert.Equal(!hidden.Contains(entry.Key), catalog.ContainerLayout.Require(entry.Key).IsActive));
    }

    [Theory]
    [InlineData("2", false, true)]
    [InlineData("1", true, false)]
    public void UnderTheChooserTheExitReplacesThePageButtons(string home, bool exit, bool pages)
    {
        // The three page flags are true in both rows, so the home answer alone decides whether the
        // page buttons show.
        OpenWith(SceneNames.Catalog, ("IsShowModeHomepage", home), ("isShowFeedback", true), ("isShowPrivacyPolicy", true),
            ("isShowMoreGame", true), ("isShowModeGameName", "11"));
        var catalog = Controller.Instance;
        Assert.Equal(
            (exit, pages, pages, pages),
            (catalog.EsciButton.Owner.IsActive, catalog.FeedBackButton.Owner.IsActive, catalog.PrivateButton.Owner.IsActive,
                catalog.MoreGameButton.Owner.IsActive));
        Assert.False(catalog.Logoimage_object.IsActive);

        Channel.Calls.Clear();
        // Raise bypasses visibility, so the same three calls are expected even in the row where
        // the buttons are inactive.
        foreach (var button in new[] { catalog.FeedBackButton, catalog.PrivateButton, catalog.MoreGameButton })
            button.Clicked.Raise();
        Assert.Equal(["showFeedback", "showPrivacyPolicy", "showMoreGame"], Channel.Calls);

        catalog.Esci();
        Step(3);
        Assert.Equal("Select", Scenes.Active.Name);
    }

    [Fact]
    public void AFingerOnTheOverlayNeverReachesTheToy()
    {
        OpenWith(new AppOptions { Toy = "FIREWORKS" });
        Step(10);
        var button = Scenes.FindObject(OptionsOverlay.Name)!.Require("Right/Sound").Rect.ScreenArea.Center;
        // Finger 0 lands on the overlay's sound button and finger 1 beside it. Only finger 1
        // appears in Touches, and Pressed() stays false although that finger has just gone down.
        Runtime.Feed.FingerDown(0, button);
        Runtime.Feed.FingerDown(1, new(540, 960));
        Step();
        Assert.Equal((1, false), (Assert.Single(Input.Touches.ToArray()).Finger, Input.Pressed()));

        // Lifting finger 0 switches the sound off, so the overlay did take the tap, yet the toy
        // sees no release.
        Runtime.Feed.FingerUp(0);
        Step();
        Assert.Equal((false, false), (Input.Released(), Scenes.Find<ControllerOpzioni>()!.volume));

        // One that only slides onto a button stays the toy's.
        Runtime.Feed.FingerDown(0, new(200, 960));
        // Where a finger first lands decides who owns it: this one began outside the button, so
        // both fingers now count.
        Runtime.Feed.FingerMove(0, button);
        Step(2);
        Assert.Equal((2, true), (Input.Touches.Length, Input.Held()));
    }

    [Fact]
    public void OneToyIsOpenAtATimeAndTheMenuUndoesItsSettings()
    {
        OpenWith(SceneNames.Catalog);
        var (catalog, reported) = (Controller.Instance, new List<string>());
        Device.Current.Reported += reported.Add;
        catalog.CreaScena("BUBBLEWRAP");
        // Opens a second toy without a return to the menu; a step later the first can no longer be
        // found, though both were reported.
        catalog.CreaScena("BOLLE");
        Step();
        Assert.Null(Scenes.Find<GestoreBubbleWrap>());
        Assert.Equal(["BUBBLEWRAP", "BOLLE"], reported);

        (Physics2D.Gravity, Physics3D.Gravity, Input.MultiTouch) = (default, default, false);
        // Together with the zero gravity and single touch set above, a clip on canali[3] and an
        // open pause layer give the Back key something to undo.
        GestoreSuoni.Instance.Play(Sounds.Applause, 1, 0, 1, 3, false);
        catalog.AttivaPauseLayerPack(1);
        Runtime.Feed.Key(Key.Back, down: true);
        Step();

        Assert.True(catalog.menu.IsActive && catalog.scenaAttiva == null && !catalog.pauseLayerPack[0].IsActive);
        Assert.False(GestoreSuoni.Instance.canali[3].IsPlaying, "a closed toy's clip plays on");
        Assert.Equal((-9.81f, -9.81f, true, 1f), (Physics2D.Gravity.Y, Physics3D.Gravity.Y, Input.MultiTouch, Time.Scale));
        Assert.True(Camera.Main.Owner.IsWithin(catalog.menu));
        // In order: 3 as the catalog opens, 2 for each of the two toys, 1 for the pause layer and
        // 3 for the return to the menu.
        Assert.Equal(["3", "2", "2", "1", "3"], Interstitials());
    }

    [Theory]
    [InlineData("ZUVAN", SceneNames.MatchGame)]
    [InlineData("UVA", SceneNames.MatchGame)]
    [InlineData("", SceneNames.MatchGame)]
    [InlineData("DUZAV", SceneNames.ActionPack)]
    [InlineData("ZAV", SceneNames.ActionPack)]
    public void TheGamesKeysLeaveTheCatalogWithoutABanner(string key, string scene)
    {
        OpenWith(SceneNames.Catalog);
        var reported = new List<string>();
        Device.Current.Reported += reported.Add;
        // Lets the catalog make its opening calls first, so that Clear removes them.
        Step();
        Channel.Calls.Clear();
        Controller.Instance.CreaScena(key);
        // Checked before any step, so only calls made by CreaScena itself can appear here.
        Assert.Empty(Channel.Calls);
        Step(3);
        Assert.Equal(scene, Scenes.Active.Name);
        // Unlike a toy's key, a key that leaves for another scene is not reported to the device.
        Assert.Empty(reported);
    }

    [Fact]
    public void AToyOpensAtTheOriginWithItsHintBannerAndInterstitial()
    {
        OpenWith(SceneNames.Catalog);
        var catalog = Controller.Instance;
        Step();
        Channel.Calls.Clear();
        catalog.CreaScena("BUBBLEWRAP");
        // The filter is case-sensitive, so questions such as "isShowModeGame" do not pass; only
        // commands that begin with "show" do.
        Assert.Equal(["showBannerAd BOTTOM", "showInterstitialAd 2"], Channel.Calls.Where(call => call.StartsWith("show", StringComparison.Ordinal)));
        Assert.Equal((true, true, false), (catalog.StartGameLayerPack[0].IsActive, catalog.opzioni.IsActive, catalog.menu.IsActive));
        Assert.Equal(("BUBBLEWRAP(Clone)", Vector3.Zero, null), (catalog.scenaAttiva!.Name, catalog.scenaAttiva.Position, catalog.scenaAttiva.Parent));
        // Dismissing the hint layer asks for interstitial 3, after the 2 asked for by the opening.
        catalog.AttivaStartGameLayerPack(1);
        Assert.Equal((false, "3"), (catalog.StartGameLayerPack[0].IsActive, Interstitials().Last()));
    }

    [Fact]
    public void TheRatingIsStoredUntilTheNextStartAndTheBackKeyClosesTheSuggestions()
    {
        OpenWith(SceneNames.Catalog);
        var catalog = Controller.Instance;
        // Set before the first step, yet the preference reads 0 after it. The default of -1 tells
        // a stored 0 from a missing entry.
        catalog.rated = 2;
        Step();
        Assert.Equal((1, 1, 0, false), (Prefs.GetInt("accensioni"), Prefs.GetInt("secondaAccensione"), Prefs.GetInt("rated", -1), catalog.ratePrompt.IsActive));
        catalog.Valuta();
        Assert.Equal((1, 1), (catalog.rated, Prefs.GetInt("rated")));
        catalog.NonValutare();
        Assert.Equal((2, 2), (catalog.rated, Prefs.GetInt("rated")));

        // With the suggestions open, Back closes only them and the menu stays.
        catalog.suggestionObj.IsActive = true;
        Runtime.Feed.Key(Key.Back, down: true);
        Step();
        Assert.Equal((false, true), (catalog.suggestionObj.IsActive, catalog.menu.IsActive));
        // Loading the scene again counts as another start: accensioni goes from 1 to 2, and the
        // stored rating of 2 falls back to 0.
        Scenes.LoadNow(SceneNames.Catalog);
        Step();
        Assert.Equal((2, 0), (Prefs.GetInt("accensioni"), Prefs.GetInt("rated", -1)));
    }

    [Fact]
    public void ThePauseOverlayDrawsEverySloganAndAsksForInterstitialOne()
    {
        OpenWith(SceneNames.Catalog);
        Step();
        var catalog = Controller.Instance;
        catalog.CreaScena("BUBBLEWRAP");
        var drawn = new HashSet<string>();
        // If the six slogans are equally likely, the chance that 120 draws miss one is about 6 ×
        // (5/6)^120, or 2 in a billion.
        for (var i = 0; i < 120; i++)
        {
            catalog.AttivaPauseLayerPack(1);
            drawn.Add(catalog.TitleText.Text);
        }

        Assert.True(catalog.pauseLayerPack[0].IsActive);
        Assert.Equal(6, drawn.Count);
        Assert.Subset(Controller.TitleLabel.ToHashSet(), drawn);
        // Skips the 3 from the catalog's opening and the 2 from the toy's.
        Assert.Equal(Enumerable.Repeat("1", 120), Interstitials().Skip(2));
    }

    /// <summary>
    /// Keys are case-sensitive: "BUBBLEWRAP" opens a toy, "bubblewrap" throws. The failure must
    /// come before the menu is hidden, or the player would be left with neither menu nor toy.
    /// </summary>
    [Theory]
    [InlineData("bubblewrap")]
    [InlineData("35")]
    public void AnUnknownKeyFailsAndLeavesTheMenu(string key)
    {
        OpenWith(SceneNames.Catalog);
        Assert.Throws<ArgumentException>(() => Controller.Instance.CreaScena(key));
        Assert.True(Controller.Instance.menu.IsActive);
    }

    [Fact]
    public void TheOverlaysExitStartsTheCatalogAfreshAndCountsIt()
    {
        StartGame(new AppOptions { Toy = "BUBBLEWRAP" });
        Step();
        // Zeroed so that the -9.81 below proves the exit restored it.
        Physics3D.Gravity = default;
        ControllerOpzioni.Instance.Esci();
        Step();
        Assert.True(Controller.Instance.menu.IsActive);
        // The start straight into the toy already counted 1, so the catalog opened by the exit
        // makes accensioni 2, while secondaAccensione stays at 1.
        Assert.Equal((2, 1, -9.81f), (Prefs.GetInt("accensioni"), Prefs.GetInt("secondaAccensione"), Physics3D.Gravity.Y));
    }

    [Fact]
    public void AStoredVibrationSwitchCountsOnlyOnceTheSoundSwitchIsStoredToo()
    {
        StartGame(new AppOptions { Scene = SceneNames.Catalog });
        var felt = new List<int>();
        Device.Current.Vibrated += felt.Add;
        ControllerOpzioni.Instance.Vibra(3);
        // Only the vibration switch is toggled and stored. Since the sound switch has no stored
        // value, the reloaded scene ignores the stored vibration setting and the calls below are
        // still felt.
        ControllerOpzioni.Instance.ToggleVibrazione();
        Scenes.LoadNow(SceneNames.Catalog);
        Step();

        ControllerOpzioni.Instance.Vibra(3);
        CommonZeph.onPlayIphoneShake_Vrok();
        CommonZeph.onPlayIphoneShakeByTime(40);
        Assert.True(ControllerOpzioni.Instance.volume);
        // The last entry is the length passed to onPlayIphoneShakeByTime; the other calls give
        // 200.
        Assert.Equal([200, 200, 200, 40], felt);
    }
}
