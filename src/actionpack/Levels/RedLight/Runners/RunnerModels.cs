/*
 * Gives a runner its figure, its collider and body, and the controller that drives it. Both public
 * builders go through Build for the shared parts and then add their own controller to the same
 * root, the player also getting a marker at its feet. The clip list is made on first use and then
 * shared by the runners.
 */
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>Builds the runners of the red-light field.</summary>
public static class RunnerModels
{
    public const string EnemyPath = "RolePrefab/Enemy";
    /// <summary>
    /// Two runners side by side take up 6.4, which the gap between starting places has to exceed.
    /// </summary>
    public const float Radius = 3.2f;

    private const float FigureScale = 9;

    // Dives are played at double speed.
    private const float DiveSeconds = 2.2f;

    /// <summary>
    /// Drawn upright as a ring with an arrowhead, then turned a quarter about x to lie flat.
    /// </summary>
    private static Shape Marker => field ??= Shape.Flat(
        Outline.Circle(6.4f) - Outline.Circle(5.2f) + Outline.Polygon((-3.4f, 7.5f), (3.4f, 7.5f), (0, 14)).Rounded(0.6f)).Turn(90, 0, 0);

    public static void BuildEnemy(SceneObject root) =>
        Build(root, Cast.RivalColor(Rng.Range(0, 5)), crowd: true).Add<EnemyAICtrl>();

    public static SceneObject BuildPlayer(SceneObject root)
    {
        Build(root, Cast.PlayerColor, crowd: false).Add(new PlayerController { IsPlayer = true });
        root.Child("director").At(0, 0.8f).Model(Marker, Materials.Unlit(Cast.PlayerColor.Darker(0.15f)), shadow: false);
        return root;
    }

    /// <summary>
    /// The capsule spans y 1 to 15 (8 plus or minus 7), and with gravity off and the height frozen
    /// it stays there however the runner is pushed.
    /// </summary>
    private static SceneObject Build(SceneObject root, Color color, bool crowd)
    {
        root.Child("Facing").Scaled(FigureScale).Child("Figure").Mascot(color, crowd).Acts(States);

        // The capsule clears the ground, so that a gate that has sunk into it is no longer touched.
        return root
            .With(new CapsuleCollider3D { Radius = Radius, Height = 14, Center = new(0, 8, 0), Surface = new(Friction: 0, Bounce: 0) })
            .With(new Body3D { UsesGravity = false, Drag = 14, Frozen = Frozen3D.Rotation | Frozen3D.PositionY });
    }

    private static MotionClip[] States => field ??=
    [
        FigureMoves.Idle.As("idle_1"),
        FigureMoves.Run.As("Running"),
        FigureMoves.Topple.As("die_backwards", 1),
        FigureMoves.Stagger.As("die_fallingback", 1.1f),
        FigureMoves.FlyBack.As("die_flyingback", 1.1f),
        FigureMoves.Crumple.As("die_swordandshield", 1.05f),
        FigureMoves.SprintRoll.As("dive_sprintingroll", DiveSeconds),
        FigureMoves.BellySlide.As("dive_standingdive", DiveSeconds),
        FigureMoves.Somersault.As("dive_standtoroll", DiveSeconds),
        TurnedToCamera(FigureMoves.FistPump.As("happy_rallying")),
        TurnedToCamera(FigureMoves.Cheer.As("happy_cheering")),
    ];

    /// <summary>
    /// The same 170 degrees stands at the first and last key, so the turn holds for the whole clip.
    /// The clip needs its final length before it comes here.
    /// </summary>
    private static MotionClip TurnedToCamera(MotionClip clip) => clip.Turn("", (0, 0, 170, 0), (clip.Length, 0, 170, 0));
}
