// Choosing and using boosters.
public static partial class GameHelper
{
    /// <summary>Runs the chosen boosters on the full heap, and then starts play.</summary>
    public static void StartProp()
    {
        var game = Game;
        // Dragging stays off until BeginPlay. The magnet, if chosen, runs first, then the clock,
        // each starting the next step through its callback; with neither chosen, play begins at
        // once.
        DragManager.Instance.IsEnabled = false;
        if (!Boosters.IsUseMagnet)
        {
            UseClockOrBegin(game);
            return;
        }

        AudioManager.Instance.Play2DEffect(MatchSounds.Booster, 1);
        Boosters.UseMagnetProp(() =>
        {
            UseClockOrBegin(game);
            game.platform.getItemCount();
        });
    }

    public static void ClickMagnetProp()
    {
        Log.Info($"MagnetCount {Data.MagnetCount}");
        FlipChoice(GameConst.MagnetProp, Entry.uiplay.Prop1Com, Entry.uiplay.IsUseMagnet());
    }

    public static void ClickClockProp() => FlipChoice(GameConst.ClockProp, Entry.uiplay.Prop2Com, Entry.uiplay.IsUseClock());

    public static void ClickLightProp()
    {
        // Both refusals come before TakeOrOffer, so a refused click costs no booster.
        if (!AreHudBoostersUnlocked() || Game.platform.LeftItem is not null)
            return;
        if (!TakeOrOffer(GameConst.LightProp, Boosters.IsInLightProp))
            return;
        AudioManager.Instance.Play2DEffect(MatchSounds.Booster, 1);
        Boosters.UseLightProp();
    }

    public static void ClickFreezeProp()
    {
        // The level check short-circuits, so a locked booster is neither taken nor offered for
        // sale.
        if (!AreHudBoostersUnlocked() || !TakeOrOffer(GameConst.FreezeProp, Boosters.IsInFreezeProp))
            return;
        var frost = Game.uigame.TimeCom.Require("Freeze");
        (frost.IsActive, frost.Group().Alpha) = (true, 0);
        frost.TweenAlpha(1, 1, frost.Group()).Eased(Ease.OutQuad);
        AudioManager.Instance.Play2DEffect(GameConst.Freeze, 1);
        // Hiding the frost also ends the state that BeginPlay checks before it starts the clock.
        Boosters.UseFreezeProp(() => frost.IsActive = false);
    }

    private static void UseClockOrBegin(ReferenceGame game)
    {
        if (Boosters.IsUseClock)
            Boosters.UseClockProp(() => game.uigame.PlayClockEffect(() => CountClockUp(game)));
        else
            BeginPlay(game);
    }

    private static void CountClockUp(ReferenceGame game)
    {
        // Kept before the addition, as the tween needs both ends. From 100 with 30 added, the time
        // is set to 130 at once, and the tween then writes it again on its way from 100 to 130.
        var from = Level.LevelTime;
        Level.LevelTime += Boosters.ClockAddTime;
        AudioManager.Instance.Play2DEffect(MatchSounds.Booster, 1.2f);
        game.uigame.Owner.TweenValue(from, Level.LevelTime, 1, time =>
        {
            Level.LevelTime = time;
            BeginPlay(game);
        }).Eased(Ease.OutQuad);
    }

    private static void BeginPlay(ReferenceGame game)
    {
        // The frost's active flag doubles as the sign of a running freeze, during which the clock
        // is not started here.
        if (!game.uigame.TimeCom.Require("Freeze").IsActive)
            game.StartClockIfInPlay();
        DragManager.Instance.IsEnabled = true;
    }

    private static void FlipChoice(string booster, SceneObject button, bool isChosen)
    {
        // Choosing only flips the mark on the button and subtracts nothing here. With no stock,
        // the panel closes and the offer to buy takes its place.
        var stock = Player.GetPropCount(booster);
        if (stock > 0)
        {
            Entry.uiplay.SetUseProp(button, !isChosen, stock);
            return;
        }

        UIHelper.Close(Entry.uiplay);
        OfferBooster(booster);
    }

    private static bool AreHudBoostersUnlocked()
    {
        if (Data.Level < GameConst.FirstLevelWithHudBoosters)
            ShowTip(Tips.BoostersLocked);
        // The first level with these boosters counts as unlocked; below it the player gets a tip
        // and the click does nothing more.
        return Data.Level >= GameConst.FirstLevelWithHudBoosters;
    }

    /// <summary>Takes one from the stock unless one is under way; with none in stock it offers to sell some.</summary>
    private static bool TakeOrOffer(string booster, bool isUnderWay)
    {
        // The offer appears even while a booster is under way.
        if (Player.GetPropCount(booster) <= 0)
            OfferBooster(booster);
        // With 3 in stock and none under way, the stock drops to 2 and the result is true. With
        // one under way it stays at 3 and the result is false.
        return !isUnderWay && TakeBooster(booster);
    }

    private static bool TakeBooster(string booster)
    {
        if (Player.GetPropCount(booster) <= 0)
            return false;
        Player.AddPropCount(booster, -1);
        return true;
    }
}
