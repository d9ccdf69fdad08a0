/*
 * Assembles the scene that RunningMan plays in. AddTo registers the clips by name, and BuildLevel
 * creates the set, then hangs the item templates, figures and cameras on RunningMan's public
 * fields, and adds the panels last. MeetingZ ties the boss, the winner's figure and the closing
 * camera to one spot, so they move together if it changes.
 */
namespace Pacifolium.ActionPack;

/// <summary>The running-man level: its figures, its three cameras and its clips. The track runs along +z.</summary>
public sealed class RunnerLevel() : LevelTemplate(PackLevels.RunningMan)
{
    private const float Horizon = 110;

    /// <summary>Where the boss boxes: the ringside camera looks between here and the player.</summary>
    private const float MeetingZ = 161.75f;

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        ShowSounds.AddClip(content, "run_po", () => Sounds.Collect);
        ShowSounds.AddClip(content, "run_na", () => Sounds.Oof);
        ShowSounds.AddClip(content, "run_punch", () => Sounds.Squeak);
    }

    protected override void BuildLevel(SceneObject root)
    {
        root.Sun().Owner.Turned(52, -24, 0);
        root.Child("Shatterer")
            .With(new Shatterer { Count = 18, Force = 8, Drift = new(0, 6, 13), Floor = _ => 0, Gravity = new(0, -22, 0) });
        RunnerSet.Build(root);

        var level = root.Add<RunningMan>();
        level.itemNode = root.Child("itemNode");
        TrackItems.AddTo(level);
        // The box's centre is local to endPos, which stands at MeetingZ: 146 + 10 - 161.75 =
        // -5.75. The box is 20 deep, so it reaches from 146, the finish line, to 166, while endPos
        // itself stays the spot that the boxers walk to.
        var pastTheLine = new Vector3(0, 3, RunnerSet.FinishZ + 10 - MeetingZ);
        level.end_Pos = root.Child(Player.FinishName).At(0, 0, MeetingZ)
            .With(new BoxCollider3D { Size = new(30, 6, 20), Center = pastTheLine, IsTrigger = true });

        level.m_Player = BoxerFigures.AddPlayer(root, RunnerSet.StartZ);
        level.m_Player.Child("Flash").At(3, 8, -3).With(new Light { Kind = LightKind.Point, Range = 16, Intensity = 0.35f })
            .Add<LightControl>();
        // The boss waits 4 behind the meeting point and walks up to it once the run is over.
        level.m_Boss = BoxerFigures.AddBoss(root, MeetingZ + 4);
        // Stands at z 159.25, where the player's walk ends, so that showGameSuccess can swap the
        // figures in place.
        level.m_win_Player = root.Child("WinPlayer").At(0, 0, MeetingZ - 2.5f).Turned(0, 165, 0)
            .Scaled(BoxerFigures.PlayerScale).Hidden();
        BoxerFigures.Gloved(level.m_win_Player, Cast.PlayerColor, Palette.Coral)
            .Acts(FigureMoves.Idle.As("Idle"), FigureMoves.Dance.As(Cast.VictoryDance)).Owner.Add<WinPlayer>();

        level.mainCamera = AddCamera(root, "mainCamera", new(0, 13, RunnerSet.StartZ - 19), new(27, 0, 0), 60)
            .With(new GameraFollow { curPlayer = level.m_Player.Require("Shown") });
        level.fightCamera = AddCamera(root, "fightCamera", new(2, 7, RunnerSet.FinishZ - 13), new(14, 0, 0), 72).Hidden()
            .PlaysOnWake(Sounds.Applause, volume: 0.6f);
        level.endCamera = AddCamera(root, "endCamera", new(3, 6, MeetingZ - 12.5f), new(17, -16, 0), 60).Hidden()
            .PlaysOnWake(Sounds.Cheer);
        level.endCamera.Child("Confetti").At(0, -1, 13).Scaled(1.8f).AddParticles(Effects.Confetti, playsAtOnce: true);
        RunnerPanels.Build(root.Canvas());
    }

    private static SceneObject AddCamera(SceneObject root, string name, Vector3 position, Vector3 angles, float fieldOfView)
    {
        // Shadows reach 3.5 times the camera's height: 45.5 for the run camera at height 13, 24.5
        // for the fight camera at 7.
        var camera = root.ShowCamera(name, position, angles, fieldOfView, Horizon);
        (camera.Far, camera.ShadowDistance) = (Horizon, position.Y * 3.5f);
        return camera.Owner;
    }
}
