/*
 * Assembles the level's objects and hands them to the components that run it. BuildLevel has
 * BridgeSet make the scenery and panes, fills in the fields of BridgeGame, then adds the player,
 * two cameras and the panels. From then on control passes through events: the jump clip tells the
 * player that it has ended, and a fall or the winner's camera removes the hint. Pane and goal
 * names come from BridgeGame's constants, because taps are recognised by object name.
 */
namespace Pacifolium.ActionPack;

/// <summary>The glass-bridge level: its panes, its player, its cameras and its panels. The bridge runs along -x.</summary>
public sealed class BridgeLevel() : LevelTemplate(PackLevels.GlassBridge)
{
    private const float FigureScale = 2.3f;
    /// <summary>
    /// 30.7 + 5.6 = 36.3, which is on the start deck, centred at 37.8.
    /// </summary>
    private const float StartX = BridgeSet.FirstRowX + 5.6f;
    /// <summary>
    /// A little longer than the one-second jump tween in BridgeGame, so that when both start
    /// together the player has landed before JumpEnd is called.
    /// </summary>
    private const float JumpEndTime = 1.08f;

    private static SoundClip Plummet => field ??= (Sounds.Whoa.Sound + Sounds.SlideWhistle.Sound.At(0.4f) * 0.6f).Clip();

    protected override void BuildLevel(SceneObject root)
    {
        root.Sun().Owner.Turned(62, -60, 0);
        root.Child("Shatterer")
            .With(new Shatterer { Count = 22, Force = 5, Lifetime = 2.6f, Drift = new(0, 2, 0), Inside = Palette.Paper });
        root.Add(new AudioSource { PlayOnWake = false });
        BridgeSet.Build(root);

        var level = root.Add(new BridgeGame { jumpPower = 3.5f });
        (level.bridgeCrackingSound, level.ShatterSound) = (Sounds.Crack, Sounds.GlassShatter);
        // Indexed by pane number modulo 2, so G5 belongs to the even panes, at +z, and C5 to the
        // odd ones, at -z.
        level.SideNotes = [Sounds.Xylophone("G5"), Sounds.Xylophone("C5")];
        // The order matters: index i holds the pane named with i + 1, and BridgeGame looks panes
        // up by number minus 1. All 16 are made here, and the round then shows what it needs.
        level.glassArr = [.. Enumerable.Range(0, 2 * BridgeGame.MostRows).Select(i => BridgeSet.AddPane(root, i))];
        level.curPlayer = AddPlayer(root);
        level.endPlane = BridgeSet.AddEndPlatform(root);
        level.endPos = level.endPlane.Require(BridgeGame.GoalName);
        level.GoalMark = level.endPos.Require("Mark");

        // Starts 15 behind the player, since the bridge runs toward -x, and looks down along it.
        var follower = root.ShowCamera("camera1", new(StartX + 15, 21, 0), new(43, -90, 0), horizon: ShowSet.ClearAir);
        follower.ShadowDistance = 55;
        level.camera1 = follower.Owner.With(new GameraFollow1 { curPlayer = level.curPlayer });
        // Hidden until turnCamera shows it, which also sets off the cheer and the confetti below
        // it. For 5 to 8 rows, initGame replaces this position.
        level.camera2 = root.ShowCamera("camera2", new(-10, 11, 0), new(27, 90, 0), horizon: ShowSet.ClearAir).Owner.Hidden()
            .PlaysOnWake(Sounds.Cheer);
        level.camera2.Child("Confetti").At(0, -2, 14).Scaled(2).AddParticles(Effects.Confetti, playsAtOnce: true);

        // The hint is for crossing, and goes when the player falls or wins.
        var hint = BuildPanels(root.Canvas());
        level.curPlayer.Require<Game05Player>().Fell.Add(() => hint.IsActive = false);
        // Ties the hint to the winner's camera in opposite phase: when one appears, the other
        // goes.
        level.camera2.Add(new Companion { Other = hint, TakesTurns = true });
    }

    private static SceneObject AddPlayer(SceneObject root)
    {
        // Kinematic, so that jumps are moved by tweens alone until startFalling releases the body.
        // Rotation stays frozen, which keeps the falling player from tumbling.
        var holder = root.Child("Player").At(StartX, 0).Turned(0, 90, 0)
            .With(new Body3D { IsKinematic = true, Frozen = Frozen3D.Rotation })
            .With(new AudioSource { PlayOnWake = false });
        var player = holder.Add(new Game05Player { playerScreemSound = Plummet, blood = BridgeSet.AddSplat(root) });

        // The camera goes down after a falling player, and the deck would come between them.
        player.Fell.Add(root.Require("StartDeck").Require<FadeAway>().Begin);
        player.stickMan = holder.Child("stickMan").Turned(0, 180, 0).Scaled(FigureScale).Mascot(Cast.PlayerColor)
            .With(new BoxCollider3D { Size = new(0.6f, 1.5f, 0.6f), Center = new(0, 0.85f, 0) })
            .With(new SoundCue { Clips = [Sounds.Boing], Volume = 0.5f });
        // The animator sits on the figure while Game05Player sits on its parent, so the end event
        // has to search upward.
        var jumping = FigureMoves.Leap.As("Jumping")
            .Event<SoundCue>(0.02f, cue => cue.Play())
            .Event<Animator>(JumpEndTime, figure => figure.Owner.GetAbove<Game05Player>()!.JumpEnd());
        player.animator = player.stickMan.Acts(
            FigureMoves.Idle.As("Idle"), FigureMoves.Hop.As("Jump"), FigureMoves.Bound.As("Jump_1"), jumping,
            FigureMoves.Fall.As("Falling"), FigureMoves.Dance.As(Cast.VictoryDance));
        player.animator.Graph.After("Jumping", "Idle");
        BridgeSet.AddShade(root, holder);
        return holder;
    }

    private static SceneObject BuildPanels(SceneObject canvas)
    {
        var panels = canvas.Add<Game05UIManage>();
        // Of the three panels, this one alone starts visible; the reveal's end hides the tip and
        // shows the game panel.
        panels.StartUI = canvas.Node("StartUI").Fill();
        panels.StartUI.Add<Game05StartUI>().Dress(
            ("玻璃桥", "Glass bridge"),
            ("每排只有一块结实，记住亮绿光的", "One pane in each row holds: remember the green ones"),
            ("逐排点击跳过去，最后点终点台", "Tap them row by row, then tap the goal"));

        panels.GameTip = canvas.Node("GameTip").Fill().Hidden().PlaysOnWake(Sounds.Whistle, volume: 0.6f);
        var tips = panels.GameTip.Add<Game05GameTip>();
        tips.gameTip = AddLegend(panels.GameTip);
        tips.rememberTip = panels.GameTip.Banner("rememberTip", ("记住绿色", "Remember the green"), Palette.Teal).Pin(0, -600)
            .Group().Owner;

        panels.GameUI = canvas.Node("GameUI").Fill().Hidden();
        var clock = panels.GameUI.Clock("time").Owner.With(new TimeCount());
        var hint = panels.GameUI.Caption("Hint", "点结实的玻璃，最后点终点 · Tap the safe panes, then the goal", size: 32)
            .Pin(Anchor.Bottom, 0, 90).Untouchable().Inactive();
        // Starts inactive and comes and goes with the clock, so it is not seen before play.
        clock.Add(new Companion { Other = hint.Owner });
        panels.GameUI.Add(new Game05GameUI { time = clock });
        // Returned so that BuildLevel can tie it to the fall and to the winner's camera, which
        // this method does not know.
        return hint.Owner;
    }

    private static SceneObject AddLegend(SceneObject panel)
    {
        var tip = panel.Node("gameTip").Fill();
        var card = tip.Card("Legend", 860, 240).Pin(Anchor.Bottom, 0, 410).Untouchable();
        Sample(-210, Palette.Leaf, Icons.Check, ("亮绿光的结实", "Green holds"));
        Sample(210, Palette.Mist.Darker(0.1f), Icons.Close, ("另一块会碎", "The other breaks"));
        tip.Tip("Ready", ("准备好就点一下", "Tap when you are ready"));
        return tip;

        // Places a coloured pane with its mark above a caption, both centred on x; the two samples
        // stand 210 to either side of the card's middle.
        void Sample(float x, Color color, Sprite mark, Words words)
        {
            card.Plate("Pane", 150, 90, color, 24).Pin(x, 55).Icon("Mark", mark, 70, Color.White);
            card.Label("Meaning", words, 44).Pin(x, -55);
        }
    }
}
