/*
 * Assembles the stretch ball scene: quilt, pen, ball and the fingers that pull it. Build fills in
 * the StretchBall first, because AddAntics hangs components on its holder and mesh object, and
 * BindFingers then needs both toy and antics. From there signals carry control: a press on the
 * ball, a drag or release on the pane, and a launch each run the handlers added here. The camera
 * looks from the negative side of z.
 */
using static Pacifolium.FirstToys.StretchBallModels;

namespace Pacifolium.FirstToys;

/// <summary>A rubber ball asleep on a quilt, in a padded pen.</summary>
public sealed class StretchBallToy : ToyTemplate
{
    private const int BallLayer = 8;
    private const int FaceSize = 512;
    private const float WallThickness = 4;

    public override ToyCard Card =>
        new("STRETCHBALL", Title: ("拉伸球", "Stretch ball"), Hint: ("拉开再松手", "Pull, let go · Z adds a finger"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Lilac, size: 5.6f).WithWall(0.75f);
        stage.Camera.Owner.At(0, 0.13f, -10);
        stage.WithBackdrop(Art.Sprite("quilt"));
        // The ball's middle stays at z = 0, where its body is frozen, so ground one Radius behind
        // just touches its back.
        stage.Ground!.At(0, 0, Radius);
        BuildPen(root.Child("Pen"));

        var toy = root.Add(new StretchBall { centro = root.Child("Home"), distanzaRitorno = 0.02f, maxTimerRitorno = 2.2f });
        (toy.textureDorme, toy.textureSpaventata) = (Face("asleep"), Face("scared"));
        toy.materiale = new Material { Matcap = toy.textureDorme };
        toy.myAudio = root.AddLoop(Sounds.StretchLoop);
        // The collider is 8 per cent smaller than the mesh, 1.104 against 1.2, so the rubber sinks
        // a little into the padding before it bounces.
        toy.pallaContainer = root.Child("Holder").OnLayer(BallLayer).Turned(-90, 0, 0)
            .With(new SphereCollider3D { Radius = Radius * 0.92f, Surface = new(Friction: 0, Bounce: 0.93f) })
            .With(new Body3D { UsesGravity = false, Drag = 0.35f, Frozen = Frozen3D.PositionZ | Frozen3D.Rotation })
            .With(new Rumore3D { suoni = Sounds.Variants(3, Sounds.RubberKnock), sogliaRumore = 1 });
        toy.palla = toy.pallaContainer.Child("Ball").Mesh(Ball(), toy.materiale);
        toy.meshPalla = toy.palla.Require<MeshRenderer>();
        BindFingers(root, toy, AddAntics(root, toy));
    }

    /// <summary>The same lit ball under either face.</summary>
    private static Texture Face(string mood) =>
        Texture.FromSvg(Art.Text("rubber.svg").Replace("</svg>", $"<use href='#{mood}'/></svg>"), FaceSize, FaceSize);

    private static void BuildPen(SceneObject pen)
    {
        // Puts the backs of the pads at z = 1.2, level with the quilt.
        pen.Child("Padding").At(0, 0, Radius - PadRadius).Model(Padding, Materials.Rubber());
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // Pushes each wall out until its inner face meets the inner edge of the pads. On the
            // right the centre is 2.8 + 2 - 0.17 = 4.63 and the size 4 by 17, so the face stands
            // at 2.63. The long side overruns the corners and leaves no gap.
            pen.Add(new BoxCollider3D
            {
                Center = (side * (Reach + new Vector2(WallThickness / 2 - PadRadius))).WithZ(0),
                Size = Vector2.Lerp(Reach * 4, new(WallThickness), Vector2.Abs(side)).WithZ(WallThickness),
            });
        }
    }

    private static StretchBallAntics AddAntics(SceneObject root, StretchBall toy)
    {
        var snore = new ParticleStyle
        {
            Sprite = Art.Sprite("snore"),
            Nozzle = Nozzle.Fan(12),
            Lifetime = 2.2f,
            Speed = 0.7f,
            Size = 0.5f,
            SizeOverLife = Curve.Lines((0, 0.3f), (1, 1.2f)),
        };
        var antics = toy.pallaContainer.Add(new StretchBallAntics
        {
            Ball = toy,
            Wobble = toy.palla.Add(new Jiggle { Swell = new(0.2f, 0, -0.2f) }),
            Snores = root.Child("Snores").At(0.95f, 1.05f, -2).Turned(0, 0, -25).AddParticles(snore),
            Stars = root.Child("Stars").At(0, 0, -2).AddParticles(Effects.Sparkle with { Burst = 6, Sprite = EffectSprites.Star }),
        });
        toy.Launched.Add(antics.Launched);
        return antics;
    }

    /// <summary>A finger takes hold on the ball, and is then followed on a pane across the whole view.</summary>
    private static void BindFingers(SceneObject root, StretchBall toy, StretchBallAntics antics)
    {
        var pane = FingerPane.On(root.Child("Pane"));
        for (var finger = 0; finger < 2; finger++)
        {
            var grab = toy.pallaContainer.Add(new Touchable { indiceTocco = finger, layerMask = LayerMask.Of(BallLayer) });
            // Finger 0 uses the pane's own Touchable; finger 1 gets a second one on the same
            // object with the same mask.
            var follow = finger == 0 ? pane : pane.Owner.Add(new Touchable { indiceTocco = finger, layerMask = pane.layerMask });
            follow.passaAttraversoUI = true;
            grab.sorgenteInput = follow.sorgenteInput = SorgenteInput.TouchOnly;
            grab.onPress.Add(toy.EntraTocco);
            grab.onPress.Add(antics.Grabbed);
            follow.onKeep.Add(toy.Deforma);
            follow.onRelease.Add(toy.EsciTocco);
        }
    }
}
