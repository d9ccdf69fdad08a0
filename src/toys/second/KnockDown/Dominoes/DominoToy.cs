namespace Pacifolium.SecondToys;

/// <summary>Three long runs of dominoes in a tray.</summary>
public sealed class DominoToy : ToyTemplate
{
    private const int Lanes = 3;
    private const float LaneGap = 1.05f;
    private const float RowLength = ControllerDominoCard.CardsPerRow * ControllerDominoCard.Spacing;
    private const float BallRadius = 0.21f;

    /// <summary>A ball leaves at four times this, in units a second.</summary>
    private const float Reach = 5.5f;

    public override ToyCard Card => new("DOMINOCARD", Title: ("多米诺", "Dominoes"), Hint: ("点一下，扔球推倒骨牌", "Tap to throw a ball"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Peach, height: 13.1f, pitch: 48, yaw: -12, target: new(-0.32f, 0, -0.35f), fieldOfView: 30)
            .WithoutGround();
        stage.Light.Owner.Turned(56, 16, 0);
        stage.Camera.GroundLight = Palette.Page;
        BuildSight(root.Child("Sight"), stage.Camera);
        var set = root.Child("Set");
        DominoTray.Build(set.Child("Tray").At(0, 0, 0.1f));
        var game = root.Add(new ControllerDominoCard
        {
            suono = Sounds.DiceKnock,
            m_BallPrefab = Of("Ball", ball => ThrownBall.Build(ball, BallRadius, ControllerDominoCard.BallMass, Domino.Layer)),
            m_ModelCamera = stage.Camera,
            m_ModelParent = set,
            m_CardModelParent = [.. Enumerable.Range(0, 2 * Lanes).Select(i => set.Child("Row").At(RowStart(i)))],
            m_CardModelPrefab = Domino.Templates(),
            m_Text_Count = stage.UiCounter().Pin(0, 0),
        });
        game.StoodUp.Add(root.Add(new DominoSetter { Game = game }).Ripple);
        game.StoodUp.Add(root.Add(new AudioSource { Clip = Sounds.Sparkle }).Play);
    }

    /// <summary>Each lane is two rows, end to end.</summary>
    private static Vector3 RowStart(int index) =>
        new((index % Lanes - 1) * LaneGap, Domino.Height / 2, (index / Lanes - 1) * RowLength + 0.2f);

    /// <summary>
    /// The main camera draws nothing: it turns a tap into a throw. The throw mirrors its z and looks half a screen lower, so it
    /// is the view's mirror image, raised by as much, and a ball then follows the line of sight through the tap.
    /// </summary>
    private static void BuildSight(SceneObject sight, Camera view)
    {
        view.IsMain = false;
        var mirror = new Vector3(1, 1, -1);
        var (forward, up) = (view.Owner.Forward * mirror, view.Owner.Up * mirror);
        var size = Reach * MathF.Tan(view.FieldOfView / 2 * Maths.DegreesToRadians);
        sight.At(forward * Reach + up * size).LocalRotation = Quaternion.Facing(-forward, up);
        sight.Add(new Camera { IsOrthographic = true, OrthographicSize = size, Mask = default, Order = -1, Clear = ClearMode.Depth });
    }
}
