/*
 * Builds the window that starts a level, the one that sells a booster and the settings, each
 * returned with its controls assigned. Play uses Booster for its two choices and Settings uses
 * Switch for its two rows. Views that exclude each other are built together in the same place, and
 * the component that owns them picks which to show. Empty texts and missing sprites are filled in
 * when a window opens for a particular level or booster.
 */
namespace Pacifolium.MatchGame;

/// <summary>The panels that start a level, sell a booster and hold the settings.</summary>
internal static class StartPanels
{
    public static UIPlay Play(SceneObject canvas)
    {
        var play = canvas.Panel<UIPlay>(980, ("", "准备好了吗? · Ready?"), Palette.Teal, out var window);
        window.SelfClosing();
        play.LevelText = play.TextAt("Window/Ribbon/Title");

        // The locked and unlocked views both fill the window, and neither is hidden here; UIPlay
        // holds both and has to choose.
        var locked = play.LockPropPanel = window.Node("Locked").Fill();
        locked.Icon("Twins", MatchArt.Twins, 520).Pin(0, 180);
        var note = locked.Plate("Note", 740, 150, MatchArt.Cream).Pin(0, -115);
        note.Icon("Magnet", MatchArt.Magnet, 96).Pin(-300, 0);
        note.Icon("Clock", MatchArt.Clock, 96).Pin(-200, 0);
        // The level 10 is written into the text, so it must be kept equal to the level at which
        // boosters really unlock.
        note.Label("Text", ("第10关解锁开局道具", "Start boosters from level 10"), 40).Pin(70, 0);
        note.Icon("Lock", Icons.Lock, 60, Palette.SoftInk).Pin(310, 0);

        var unlocked = play.UnlockPropPanel = window.Node("Unlocked").Fill();
        unlocked.Label("Caption", ("选择道具", "Choose boosters"), 44).Pin(0, 310);
        play.Prop1Com = Booster(unlocked, "MagnetChoice", MatchArt.Magnet, "磁铁 · Magnet").Pin(-165, 100);
        play.Prop2Com = Booster(unlocked, "ClockChoice", MatchArt.Clock, "闹钟 · Clock").Pin(165, 100);
        unlocked.Label("Note", ("每种道具消耗一个", "One of each ticked booster is used"), 36).Pin(0, -150);
        // Takes the very spot of the note above, so showing both at once would print one over the
        // other.
        play.WatchAdToggle = unlocked.VideoToggle("FreeBooster", ("免费道具", "A free booster")).Pin(0, -150);

        play.PlayButton = window.PillButton("Start", ("开始", "Play"), Icons.Play, MatchArt.Green, 600, 160).Pin(Anchor.Bottom, 0, 145);
        // The video mark starts inactive, and the toggle's changes go to SetAdsOn, so the play
        // button can show when starting will play a video.
        var videoMark = play.PlayButton.Icon("Video", Icons.Video, 64).Inactive().Owner;
        play.WatchAdToggle.Changed.Add(play.PlayButton.Owner.Add(new AdsButton { AdsIcon = videoMark }).SetAdsOn);
        // Aims at the play button: the window is 980 high, so the button's centre is at -490 + 145
        // = -345. The hand has to move if the height does.
        play.Tutorial = window.TappingHand(210, -350);
        return play;
    }

    public static UIBuyProp Buy(SceneObject canvas, BuyPropConfig prices)
    {
        var buy = canvas.Panel<UIBuyProp>(900, ("", "道具 · Booster"), Palette.Sky, out var window);
        (buy.buyPropConfig, buy.CloseButton, buy.NameText) = (prices, window.CloseButton(), buy.TextAt("Window/Ribbon/Title"));
        // No sprite, count or price is set here, since one window serves every booster.
        buy.PropIcon = window.Showpiece(null, 320, 170);
        buy.NumText = window.Label("Count", "", 84).Bold().Outlined(Color.White).Pin(200, 50);
        buy.BuyButton = window.PillButton("Buy", "", Icons.GoldCoin, MatchArt.Green, 520, 150).Pin(Anchor.Bottom, 0, 200);
        buy.PriceText = buy.BuyButton.TextAt();
        return buy;
    }

    public static UISetting Settings(SceneObject canvas)
    {
        var settings = canvas.Panel<UISetting>(560, ("设置", "Settings"), Palette.Violet, out var window);
        window.SelfClosing();
        // A missing AudioManager counts as not muted. Both switches read their state only once,
        // while the panel is built.
        var isMuted = AudioManager.Instance is { Muted: true };
        settings.AudioButton = Switch(window, "Sound", Icons.Sound, ("声音", "Sound"), !isMuted).Pin(0, 50);
        settings.VibrateButton =
            Switch(window, "Vibration", Icons.Vibration, ("震动", "Vibration"), ADHelper.VibrateEnabled).Pin(0, -130);
        return settings;
    }

    /// <summary>
    /// Makes the whole row the button, not just the track at its right end. OnOffButton keeps the
    /// state and swaps the two tracks, which lie in the same place.
    /// </summary>
    private static UiButton Switch(SceneObject window, string name, Sprite icon, Words words, bool isOn)
    {
        var row = window.Plate(name, 720, 150, MatchArt.Cream);
        row.Icon("Icon", icon, 84, Palette.Ink).Pin(Anchor.Left, 90);
        row.Label("Text", words, 48).Pin(-100, 0);
        SceneObject Track(string trackName, Color color, float knob)
        {
            var track = row.Pill(trackName, 156, 88, color).Pin(Anchor.Right, -120);
            // The track's half width of 78 less the knob's 36 leaves 42, so a shift of 34 keeps 8
            // free at the end, the same as (88 - 72) / 2 above and below.
            track.Card("Knob", 72, 72, radius: 36).Pin(knob, 0);
            return track.Owner;
        }

        var look = row.Owner.Add(new OnOffButton
        {
            IsOn = isOn,
            OnImage = Track("On", Palette.Teal, 34),
            OffImage = Track("Off", Palette.Ink.WithAlpha(0.2f), -34),
        });
        // This click only changes the look; the button is returned so that UISetting can attach
        // the setting itself.
        return row.Button().OnClick(look.SetOnOff);
    }

    /// <summary>
    /// Stacks the parts for every state of a choice, with none hidden. Only the scene object is
    /// returned, so the parts have to be found by name, and the names must keep their exact
    /// spelling.
    /// </summary>
    private static SceneObject Booster(SceneObject parent, string name, Sprite picture, string caption)
    {
        const float Size = 270;
        var button = parent.Image(name, null, Color.Clear).Sized(Size, Size).Button().Owner;
        button.Plate("disableIamge", Size, Size, MatchArt.Cream, 56);
        button.Plate("enableImage", Size, Size, Palette.Mint, 56).Image("Frame", UiShapes.Frame(56, 10), Palette.Teal).Fill();
        button.Icon("Picture", picture, 180).Pin(0, 24);
        button.Label("Caption", caption, 30).Pin(0, -94);
        // The badge with its number, the tick and the plus share one corner, so only one of the
        // three should be seen at a time.
        button.Card("Badge", 84, 84, MatchArt.Slate, 42).Pin(Anchor.TopRight, -14, -14);
        button.Label("NumberText", "", 44, Color.White).Bold().Within(70).Pin(Anchor.TopRight, -14, -14);
        button.Pill("CheckIamge", 84, 84, Palette.Teal).Pin(Anchor.TopRight, -14, -14).Icon("Icon", Icons.Check, 56);
        button.Pill("AddImage", 84, 84, MatchArt.Orange).Pin(Anchor.TopRight, -14, -14).Icon("Icon", Icons.Plus, 52);
        return button;
    }
}
