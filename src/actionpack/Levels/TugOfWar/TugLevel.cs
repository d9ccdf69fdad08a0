/*
 * Builds the scene of the tug of war and the sounds its controller plays by name. BuildLevel
 * places the set, the knife, the drag points and the rope from TugSet.Middle, then makes the
 * display, and adds the BHManController last. The controller finds its parts by path, so node
 * names such as RopeModel/Hero and Canvas/UI/UIProess must match those in its code. Because the
 * teams are children of the rope, moving the rope carries all the members along.
 */
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>The tug-of-war level: its rope, its teams and its display.</summary>
public sealed class TugLevel() : LevelTemplate(PackLevels.TugOfWar)
{
    private const float FigureScale = 1.75f;
    private const float RopeY = FigureMoves.RopeHeight * FigureScale;
    /// <summary>
    /// Distance of each front member from the middle. A rope travel of 4 leaves the losing one at
    /// 3.7, just over the gap, whose edge is at 4.
    /// </summary>
    private const float FrontPlace = 7.7f;
    private const float Spacing = 1.8f;
    private const float BarWidth = 860;
    private const int TeamLayer = 9;
    private const int TeamSize = 4;

    private static SoundClip Heave => field ??= (Sounds.Creak.Sound.Cut(0.25f) * 0.7f + Timbre.Thump(140, 0.1f)).Clip(-5);

    private static SoundClip Scream => field ??= (Sounds.Whoa.Sound + Sounds.SlideWhistle.Sound.At(0.1f) * 0.5f).Clip();

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        ShowSounds.AddClip(content, "rope_tap1", () => Heave);
        ShowSounds.AddClip(content, "rope_scream", () => Scream);
    }

    protected override void BuildLevel(SceneObject root)
    {
        var middle = TugSet.Middle;
        var camera = root.ShowCamera("Main Camera", middle + new Vector3(27.5f, 10.5f, -11.5f), new(22, -60.5f, 0), horizon: 900);
        (camera.Near, camera.ShadowDistance) = (0.2f, 46);
        camera.Owner.Add<CameraFollow>();
        root.Sun().Owner.Turned(62, -25, 0);
        TugSet.Build(root.Child("Set").At(middle));
        // The bobbing moves the parent, while the win tweens the knife's own local height from 2.6
        // to -0.478, so the two motions do not overwrite each other.
        root.Child("Guillotine").At(middle + Vector3.Up * RopeY).With(new Sway { Shift = new(0, 0.12f, 0), Seconds = 3 })
            .Prop("Slate_Knife_NEW", TugSet.Knife, shadow: false).At(0, 2.6f).Scaled(1.3f);
        // Both drag points lie inside the gap, whose edges are 4 from the middle, so members
        // brought there have no board beneath them when they drop.
        root.Child("selfdragpoint").At(middle + Vector3.Right * 2.4f);
        root.Child("enemydragpoint").At(middle + Vector3.Left * 2.6f);

        // A cut rope flies off along its own z, which is to be through the winners' hands.
        var rope = root.Child("RopeModel").At(middle).Turned(0, 90, 0);
        rope.Child("RopeModel_0").At(0, RopeY).Model(TugSet.Rope, Materials.Matte(), shadow: false);
        // Undoes the rope's turn, so the members' offsets run along the level's x again, with SELF
        // on the plus side.
        var teams = rope.Child("Hero").Turned(0, -90, 0);
        AddTeam(teams.Child("Self"), TeamStateEnum.SELF, side: 1);
        AddTeam(teams.Child("Enemy"), TeamStateEnum.ENEMY, side: -1);
        BuildDisplay(root.Canvas());
        root.Add(new BHManController
        {
            m_BHTerminusTrigger = root.Child("Gap").At(middle).Add<BHTerminusTrigger>(),
            _AllPlayers = [.. teams.Children.Select((group, id) => group.Add(new BHPlayeController { m_TeamId = id }))],
        });
    }

    private static void AddTeam(SceneObject group, TeamStateEnum team, int side)
    {
        for (var i = 0; i < TeamSize; i++)
        {
            var isPlayer = team == TeamStateEnum.SELF && i == 0;
            var color = team == TeamStateEnum.ENEMY ? Palette.Coral : isPlayer ? Cast.PlayerColor : Color.Hex(0x6C8FDC);

            // The figure has its back to its node's front, so that tipping the node forward lays it face up.
            var member = group.Child("Member").At(side * (FrontPlace + Spacing * i), 0).Turned(0, side * 90, 0).OnLayer(TeamLayer);
            // The clip names are the ones BHPlayerController asks for. The pull's number rises
            // from 0.62 to 0.77 along the line, so that no two in a team pull alike.
            member.Child("Figure").At(0, 0, -0.3f).Turned(0, 180, 0).Scaled(FigureScale).Mascot(color, crowd: true)
                .Acts(FigureMoves.HoldRope.As("move"), FigureMoves.PullRope.As("action", 0.62f + 0.05f * i), FigureMoves.Fall.As("death"));
            member.With(new BoxCollider3D { Size = new(0.4f), PassesThrough = LayerMask.Of(TeamLayer) })
                .With(new Body3D { IsKinematic = true, UsesGravity = false })
                .With(new SoundCue { Clips = [Sounds.Squish], Volume = 0.6f })
                .With(new BHPlayerController { IsPlayer = isPlayer, m_RoleEnum = team });
            TugSet.AddShade(group.Root, member);
        }
    }

    private static void BuildDisplay(SceneObject canvas)
    {
        var display = canvas.Node("UI").Fill();
        var warning = display.Image("WarningUI", UiShapes.Frame(48, 26), Palette.Coral).Fill(-8).Untouchable();
        warning.Pill("Plate", 560, 84, Palette.Coral).Pin(Anchor.Bottom, 0, 400).Untouchable()
            .Label("Text", "绳子在滑走 · Slipping!", 42, Color.White).Bold();
        display.Clock("remaintime");
        AddBar(display.Card("UIProess", BarWidth + 60, 130, radius: 48).Pin(Anchor.Bottom, 0, 250).Untouchable());
        display.Caption("Hint", "连点屏幕，保持在框内 · Tap to stay in the frame", size: 36)
            .Pin(Anchor.Bottom, 0, 90).Untouchable();
        // A template that WakeBar hides and each tap copies; the copy grows from 0.3 to 1.5.
        display.Icon("clickprefab", UiShapes.Ring, 260, Palette.Amber).Owner.Scaled(0.3f).PlaysOnWake(Sounds.Tick, volume: 0.5f);

        // Sits on the canvas and not in UI, because UI stays hidden until this button is pressed.
        canvas.PillButton("BtnAddPower", ("开拉！", "Pull!"), Icons.Bolt, Palette.Amber, 560, 144).Pin(Anchor.Bottom, 0, 136);
        canvas.StartButton(
            "Bt_StartGame",
            ("拔河", "Tug of war"),
            ("连续点击屏幕来加力，停手力气就掉", "Keep tapping to build power; it drains when you stop"),
            ("力气在框内，绳子就往你这边来", "The rope comes your way while power is in the frame"),
            ("框会跳动；把对手拉进奶油派", "The frame may jump. Pull your rivals into the pie"));
    }

    private static void AddBar(UiImage frame)
    {
        frame.Plate("Track", BarWidth, 70, Palette.Linen, 20).Untouchable();
        // The 30 is half of the card's extra 60, which leaves equal margins on both sides of the
        // bar.
        var bar = frame.Plate("progressbar_1", BarWidth, 70, Color.White, 20).Filled(0).Dock(Anchor.Right, -30).Untouchable();

        // The level paints the bar pure red or green, which this veil softens.
        bar.Plate("Veil", BarWidth, 70, Palette.SoftInk.Lighter(0.45f).WithAlpha(0.55f), 20).Untouchable();
        bar.Plate("bar", 20, 96, Palette.Ink, 10).Untouchable();
        // Half the bar's width matches a band of 50 in 100, and the left pivot lets the controller
        // place the band by its lower edge.
        var band = frame.Image("SafeArea", UiShapes.Frame(24, 10), Palette.Teal.Darker(0.15f))
            .Sized(BarWidth / 2, 110).Pivoted(Anchor.Left);
        band.Untouchable().Owner.Add(new SoundCue { Clips = [Sounds.Boing], Volume = 0.5f });
        band.Icon("Star", Icons.GoldStar, 64).Pin(Anchor.Top, 0, 4);
    }
}
