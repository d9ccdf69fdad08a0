// The binders of the home screen and of its panels.
public static partial class UIHelper
{
    private static PlayerManager Player => PlayerManager.Instance;

    /// <summary>
    /// Needs the home scene's entry to exist. The mark only quiets the compiler, so using a missing
    /// entry still fails.
    /// </summary>
    private static ReferenceEntry Entry => ReferenceEntry.Current!;

    /// <summary>
    /// Connects the home screen to the player's data and to the click handlers in GameHelper. For
    /// level and stars the handlers are bound first and the saved value is then passed back to
    /// Player, whose change event brings it to the screen.
    /// </summary>
    public static void InitUIMain()
    {
        var (main, data) = (Entry.uimain, Player.Data);
        // Turns the two tutorials on at level 1. It does not turn them off at other levels.
        if (data.Level == 1)
            main.Tutorial.IsActive = Entry.uiplay.Tutorial.IsActive = true;
        InitVitality(main, data);
        // Gold is written straight to the screen, so this first value does not depend on the event
        // bound next.
        main.SetGold(data.Gold);
        Player.GoldChange.Rebind(main.SetGold);

        main.PlayButton.Rebind(GameHelper.ClickPlayButton);
        Player.LevelChange.Rebind(main.SetLevel);
        Player.LevelChange.Rebind(main.SetLevelChestProgress);
        // Comes after both level handlers, because the level number and the chest's progress are
        // drawn from the same event.
        Player.SetLevel(data.Level, data.MaxLevel);
        main.LifeAddBtn.Rebind(GameHelper.ClickAddVitButton);
        main.SettingBtn.Rebind(GameHelper.ClickUISetting);
        main.QuitToHomeBtn.Rebind(GameHelper.ClickQuitToHome);
        Player.StarCountChange.Rebind(main.SetStarChestProgress);
        Player.SetStarCount(data.StarCount);
        main.LevelChestButton.Rebind(GameHelper.ClickLevelChestButton);
        main.StarChestButton.Rebind(GameHelper.ClickStarChestButton);
        main.PigButton.Rebind(GameHelper.ClickUIMainPigButton);
        Player.SpecialBundleTimeChange.Rebind(main.SetSpecialTime);
        main.GiftButton.Rebind(GameHelper.ClickUIMainGiftButton);
        InitPages(main);

        main.FeedBackButton.Offer(ADHelper.IsShowFeedback(), GameHelper.ClickUIMainFeedbackButton);
        main.MoreGameButton.Offer(ADHelper.IsShowMoreGame(), GameHelper.ClickUIMainMoreGameButton);
        main.PrivateButton.Offer(ADHelper.IsShowPrivacyPolicy(), GameHelper.ClickUIMainPrivateButton);
    }

    public static void InitUISetting()
    {
        Entry.uisseting.AudioButton.Rebind(GameHelper.ClickAudioBtn);
        Entry.uisseting.VibrateButton.Rebind(GameHelper.ClickVivrateBtn);
    }

    public static void InitUIPlay()
    {
        var (play, data) = (Entry.uiplay, Player.Data);
        Player.LevelChange.Rebind(play.SetLevelText);
        // Passes in the saved level again for the handler just bound. Other handlers on
        // LevelChange, such as those of the home screen, hear it too.
        Player.SetLevel(data.Level, data.MaxLevel);
        Player.MagnetPropChange.Rebind(play.SetMatnetProp);
        Player.ClockPropChange.Rebind(play.SetClockProp);
        // The saved counts follow the binding for the same reason: they reach the play panel
        // through the events.
        Player.SetMagnetPropCount(data.MagnetCount);
        Player.SetClockPropCount(data.ClockCount);
        play.Prop1Com.Require<UiButton>().Rebind(GameHelper.ClickMagnetProp);
        play.Prop2Com.Require<UiButton>().Rebind(GameHelper.ClickClockProp);
        play.PlayButton.Rebind(GameHelper.PlayGame);
    }

    public static void InitUIBuyProp()
    {
        Entry.uibuyprop.BuyButton.Rebind(GameHelper.ClickUIPropBuyButton);
        Entry.uibuyprop.CloseButton.Rebind(GameHelper.ClickUIBuyPropCloseButton);
    }

    private static void InitVitality(UIMain main, PlayerData data)
    {
        // The clock takes over the saved values before its events are bound, so the two raises at
        // the end send out a complete state.
        var clock = VitManager.Instance;
        (clock.Vit, clock.MaxVit, clock.CurrentInfiniteVitTime) = (data.Vit, data.MaxVit, data.InfinitVitTime);
        clock.CurrentVitTime = clock.VitTime = data.VitTime;
        // A change of vitality travels from the clock to Player, and from Player's own event to
        // the screen. The countdown skips Player and goes straight to the screen.
        clock.VitChange.Rebind(Player.SetVit);
        Player.VitChange.Rebind(main.SetVit);
        clock.VitTimeChange.Rebind(main.SetVitTime);
        clock.InfiniteVitTimeChange.Rebind(main.SetInfiniteVitTime);
        // The unlimited time has two listeners: the screen shows it, and Player is told so that
        // its data can keep up.
        clock.InfiniteVitTimeChange.Rebind(Player.SetInfiniteVitTime);
        // Nothing has changed yet at this point, so both events are raised by hand to send out the
        // loaded values.
        clock.InfiniteVitTimeChange.Raise(clock.CurrentInfiniteVitTime);
        clock.VitChange.Raise(clock.Vit);
    }

    private static void InitPages(UIMain main)
    {
        var shop = main.ShopPage;
        shop.SpecialButton.Rebind(GameHelper.ClickUIMainSpecialShoppingPack);
        shop.MasterButton.Rebind(GameHelper.ClickUIMainMasterShoppingPack);
        shop.SuperButton.Rebind(GameHelper.ClickUIMainSuperShoppingPack);
        Player.WatchNumberChange.Rebind(shop.SetAdsCount);
        // Rank and shop are toggles, so their Changed event is bound rather than a click. The rank
        // page handles it itself, while the shop goes through GameHelper.
        main.RankButton.Changed.Rebind(main.RankPage.UpdateRankList);
        main.ShopButton.Changed.Rebind(GameHelper.ClickUIMainShopToggle);
        main.GoldAddBtn.Rebind(GameHelper.ClickUIMainAddGoldButton);
        shop.GoldButton.Rebind(GameHelper.ClickUIMainShopGoldPack);
    }
}
