/*
 * Puts together the stage, the booth, three stacks of cans and the controller that runs the game.
 * The stacks are filled before the controller is added, because its Wake looks for the cans two
 * levels below m_ModelParent.
 */
namespace Pacifolium.SecondToys;

/// <summary>A fairground booth with three pyramids of tin cans.</summary>
public sealed class CansToy : ToyTemplate
{
    private const float CanGap = 2 * TinCan.Radius + 0.04f;
    private const float BallRadius = 0.27f;
    private const float BallMass = 2.4f;

    public override ToyCard Card => new("IRONBUCKET", Title: ("砸罐子", "Tin can alley"), Hint: ("点一下，扔球砸罐子", "Tap to throw a ball"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Color.Hex(0x2F6F7E), pitch: 9, fieldOfView: 42)
            .WithWall(CanBooth.WallZ).WithBackdrop(Art.Sprite("booth"));
        stage.Light.Owner.Turned(26, 20, 0);
        CanBooth.Build(root.Child("Booth"));
        var stacks = root.Child("Stacks");
        var labels = TinCan.Labels();
        // Five labels give five tiers, 15 cans in all; the two-label stacks on the shelves have 3
        // cans each.
        BuildPyramid(stacks.Child("Stack").At(0, CanBooth.CounterY), labels);
        BuildPyramid(stacks.Child("Stack").At(-CanBooth.ShelfX, CanBooth.ShelfY), [labels[2], labels[0]]);
        BuildPyramid(stacks.Child("Stack").At(CanBooth.ShelfX, CanBooth.ShelfY), [labels[3], labels[1]]);
        // The ball template is built at 0.27 / 20 = 0.0135, because the controller's Throw scales
        // the ball up by BallScale.
        var game = root.Add(new ControllerIronBucket
        {
            suono = Sounds.CanKnock,
            m_BallPrefab = Of("Ball", ball => ThrownBall.Build(ball, BallRadius / ControllerIronBucket.BallScale, BallMass)),
            m_ModelCamera = stage.Camera,
            m_ModelParent = stacks,
        });
        // Rebuilt is raised on a replay but not on the first setup.
        game.Rebuilt.Add(root.Add(new AudioSource { Clip = Sounds.Sparkle }).Play);
        game.Rebuilt.Add(root.Child("Sparkle").At(0, 0, -1).Scaled(2).AddParticles(Effects.Sparkle).Play);
    }

    /// <summary>One tier for each label, from the bottom up.</summary>
    private static void BuildPyramid(SceneObject stack, Material[] labels)
    {
        for (var tier = 0; tier < labels.Length; tier++)
        {
            var count = labels.Length - tier;
            // Centres the tier on the stack: two cans sit at x = -0.35 and 0.35, so a single can
            // above them rests over their gap.
            for (var i = 0; i < count; i++)
                TinCan.Build(stack.Child("Can").At((i - (count - 1) / 2f) * CanGap, (tier + 0.5f) * TinCan.Height), labels[tier]);
        }
    }
}
