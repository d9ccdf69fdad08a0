/*
 * Assembles the red-light level in two stages. AddTo registers what is made by name later:
 * obstacles, computer runners and sounds. BuildLevel then lays out the scene under a raised root:
 * field, owl, guns, camera, player and display. Behaviour comes from the components it attaches,
 * with WoodenManController on the root itself. Names such as "weapon", "remaintime" or "stop"
 * label the nodes, so check for lookups by name before changing one.
 */
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>The red-light level: its camera, doll, paint guns and display.</summary>
public sealed class RedLightLevel() : LevelTemplate(PackLevels.RedLight)
{
    // The scripted camera heights are local and negative, so the root hangs this far above the ground.
    private const float RootHeight = 86;

    private static SoundClip Shot => field ??= (Sounds.CorkPop.Sound + Sounds.Squish.Sound.At(0.07f) * 0.7f).Clip(-4);

    /// <summary>Points along +z.</summary>
    private static Shape PaintGun => field ??=
        Shape.Lathe([(0, -9), (6, -6), (6.5f, 0), (4.5f, 9), Knot.Corner(6.5f, 15), Knot.Corner(4, 15), (0, 12)], 14)
            .Paint(Palette.Teal).Band(3, 6, Palette.Paper).Band(11, 16, Palette.Sun).Turn(90, 0, 0)
        + Shape.Sphere(4, 10).Move(0, 0, 14).Paint(Palette.Violet)
        + Shape.Sphere(5, 10).Move(0, 9, -2).Paint(Color.Hex(0xF59BC8));

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        ObstacleModels.AddTo(content);
        content.AddTemplate(RunnerModels.EnemyPath, RunnerModels.BuildEnemy);
        ShowSounds.AddClip(content, "bgm_level_1", () => TinOwl.Song);
        ShowSounds.AddClip(content, "Gun_4_2", () => Shot);
    }

    protected override void BuildLevel(SceneObject root)
    {
        // Cancels the height of the root: children placed at floor come out at world height 86 -
        // 86 = 0.
        var floor = Vector3.Down * RootHeight;
        root.At(-floor).Sun();
        FieldSet.Build(root.Child("Ground").At(floor));
        TinOwl.Build(root, floor.WithZ(200), scale: 15.5f);
        root.Child("LineBox").At(floor).Model(FieldSet.Lights, Materials.Plastic(Palette.Leaf), shadow: false);
        AddGuns(root.Child("weapon").At(floor));

        // A local height of -28 is 58 above the ground. CameraMove changes x and z and keeps this
        // height.
        var camera = root.ShowCamera("Main Camera", new(0, -28, -245), default, fieldOfView: 50, horizon: 6000);
        (camera.Near, camera.Far, camera.ShadowDistance) = (4, 4000, 330);
        var player = RunnerModels.BuildPlayer(root.Child("Player").At(floor));
        // The player has to exist by now, as it is the target. The camera stays where it is until
        // InitCameraData is called.
        camera.Owner.Add(new CameraMove { target = player });
        player.Child("Confetti").At(0, 16, 14).Scaled(8).AddParticles(Effects.Confetti);
        BuildDisplay(root.Canvas());
        root.Add<WoodenManController>();
    }

    private static void AddGuns(SceneObject battery)
    {
        var stand = Shape.Cone(9, 24, 3, sides: 12).Bands(4, Palette.Coral, Palette.Paper).Grounded();
        foreach (var x in new[] { -125, -90, 90, 125 })
        {
            // The gun's shape points along +z, so 180 degrees turns it back towards the runners,
            // and x * 0.3 turns it inwards: the gun at x = -125 gets 142.5 degrees and the one at
            // 125 gets 217.5.
            var gun = battery.Prop("Gun", PaintGun, shadow: false).At(x, 28, 150).Turned(0, 180 + x * 0.3f, 0)
                .With(new BatteryController());
            // BatteryController.Start requires a child of this name with a Line on it.
            gun.Child("line").Add(new Line { Width = 1.6f, Color = Color.Hex(0xF27BB8) });
            battery.Prop("Stand", stand, shadow: false).At(x, 0, 150);
        }
    }

    private static void BuildDisplay(SceneObject canvas)
    {
        var alarm = canvas.Node("Image").Fill().Image("Frame", UiShapes.Frame(48, 26), Palette.Coral).Fill(-8).Untouchable();
        canvas.Clock("remaintime");
        // The plate starts inactive and is handed to the Companion on the "remainperson" label
        // below, so it has to be made first.
        var plate = canvas.Card("RunnersPlate", 220, 112, radius: 56).Pin(Anchor.TopRight, -150, -100).Untouchable().Inactive();
        plate.Icon("Icon", Icons.Person, 60, Palette.Violet).Pin(Anchor.Left, 58);
        canvas.Label("remainperson", "", 60).Bold().Pin(Anchor.TopRight, -115, -100).Owner.Add(new Companion { Other = plate.Owner });

        // The alarm goes with the sign, or it would frame a winner's cheer.
        var sign = canvas.Node("tipparent").Pin(Anchor.TopRight, -160, -330).With(new Companion { Other = alarm.Owner });
        var timer = sign.Icon("daojishi", UiShapes.Disc, 260, Palette.Paper);
        // The coral disc starts empty and fills clockwise. The smaller "Go" disc over it leaves a
        // ring (244 - 190) / 2 = 27 wide to show the progress.
        timer.Icon("proess", UiShapes.Disc, 244, Palette.Coral).Filled(0, FillStyle.Clockwise);
        timer.Icon("Go", UiShapes.Disc, 190, Color.Hex(0x43B265)).Label("Text", ("跑", "Run"), 76, Color.White);
        sign.Icon("stop", UiShapes.Disc, 244, Color.Hex(0xE8483F)).Label("Text", ("停", "Let go!"), 84, Color.White);

        var tag = canvas.Pill("player", 170, 58, Cast.PlayerColor.Darker(0.2f)).Pin(Anchor.Bottom, 0, 620).Untouchable();
        tag.Label("Text", "我 You", 34, Color.White).Bold();
        canvas.Tip("TipOperation", ("按住向上拖就跑，松手就停", "Hold and drag up; let go to stop"), stroke: new(0, 200))
            .Require("Place").Pin(260, 260);
        // The 40 seconds are plain text here, so a change to the time limit has to be made in
        // these words as well.
        canvas.StartButton(
            "Bt_StartGame",
            ("木头人", "Red light, green light"),
            ("猫头鹰唱歌时，按住并朝要跑的方向拖", "While the owl sings, hold and drag the way to run"),
            ("它回头之前要松手，不然会被喷颜料", "Let go before it looks round, or get splatted"),
            ("绕开玩具，40 秒内冲过终点", "Dodge the toys and cross the line in 40 seconds"));
    }
}
