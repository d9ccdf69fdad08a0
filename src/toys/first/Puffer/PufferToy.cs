/*
 * Assembles the hanging ball: physics on the outer object, looks on its children. A spring joint
 * ties the ball to the peg, a drag component lets fingers pull anything on the ball's layer, and
 * PufferBall redraws the cord between the two ends. Dress adds the core, the soft spikes and the
 * touch reactions.
 */
using static Pacifolium.FirstToys.PufferModels;

namespace Pacifolium.FirstToys;

/// <summary>A ball of soft rubber spikes, hanging from a peg on an elastic string.</summary>
public sealed class PufferToy : ToyTemplate
{
    private const int BallLayer = 8;
    private const float PegHeight = 3.9f;
    private const float StringLength = 2.3f;
    private const float Elasticity = 11;

    private static readonly Surface Wall = new(Friction: 0.1f, Bounce: 0.6f);

    public override ToyCard Card => new("PUFFER", Title: ("毛毛球", "Puffer ball"), Hint: ("拉一拉，甩一甩", "Pull it and let it swing"));

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Mint, size: 5.6f).WithWall(1).WithBackdrop(Art.Sprite("wallpaper")).Light.Owner.Turned(15, 12, 0);
        var peg = root.Child("Rail").At(0, PegHeight).Model(Rail, Materials.Wood(Color.Hex(0xDDA871)));
        // The boxes are 4 wide and centred at 5.25, so their inner faces stand at 3.25 on either
        // side.
        foreach (var side in (float[])[-1, 1])
            root.Add(new BoxCollider3D { Center = new(side * 5.25f, 0, 0), Size = new(4, 40, 4), Surface = Wall });

        // This point above the core serves as the joint's anchor, the cord's lower end and part of
        // the starting height, which keeps the drawn cord on the real pull.
        var loop = new Vector3(0, Radius + 0.2f, 0);
        // The ball starts at y = -0.5 with its loop at 0.9, about 3 below the peg. That is beyond
        // StringLength, so the string begins stretched and the ball bobs. The collider takes in
        // only 0.6 of the spikes' length, letting the tips sink into a wall.
        var ball = root.Child("Ball").OnLayer(BallLayer).At(0.5f, PegHeight - StringLength - loop.Y - 0.7f)
            .With(new SphereCollider3D { Radius = Radius + SpikeLength * 0.6f })
            .With(new Body3D { Drag = 0.3f, AngularDrag = 2.5f, Frozen = Frozen3D.Depth })
            .With(new SpringJoint3D
            {
                Anchor = loop,
                ConnectedAnchor = new(0, PegHeight, 0),
                MaxDistance = StringLength,
                Stiffness = Elasticity,
                Damping = 0.4f,
            })
            .With(new Rumore3D { suoni = Sounds.Variants(3, Sounds.Squish), sogliaRumore = 1 });
        root.Add(new MultiDragRigidbody3D
        {
            layerMask = LayerMask.Of(BallLayer),
            distance = 0.02f,
            frequency = 150,
            dampingRatio = 12,
            linearDrag = 3,
            centerOfMass = true,
        });

        var cord = root.Add(new Line { Width = 0.075f, Color = Color.Hex(0xF2766B) });
        root.Add(new PufferBall { startPoint = peg, endPoint = ball.Child("Loop").At(loop), linea = cord });
        Dress(ball);
    }

    private static void Dress(SceneObject ball)
    {
        var rubber = Materials.Rubber();
        (rubber.Gloss, rubber.ReceivesShadows) = (0.5f, false);
        var body = ball.Child("Body").Model(Core, rubber, tint: Color.Hex(0xE8D0D8));
        // The spikes hang under the body and so swell with its jiggle, while the collider on the
        // ball keeps its size. Model has to come before PufferSpikes, whose Start requires the
        // renderer.
        var spikes = body.Child("Spikes").Model(Spikes, rubber)
            .Add(new PufferSpikes { Rustle = SustainedSound.On(ball, Sounds.WipeLoop) });
        var touch = ball.Add(new Touchable { layerMask = LayerMask.Of(BallLayer) });
        touch.onPress.Add(body.Add(new Jiggle { Swell = new(0.14f, -0.14f, 0), Seconds = 0.6f }).Play);
        touch.onPress.Add(spikes.Squeak);
        // Part only notes where the finger is; the spikes give way in the next LateFrame.
        touch.onKeep.Add(spikes.Part);
        touch.onRelease.Add(spikes.Twang);
    }
}
