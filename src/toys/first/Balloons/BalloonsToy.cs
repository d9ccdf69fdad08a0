/*
 * Builds the party room and wires a touch on the pump to a Balloons component. A press starts the
 * stroke and jiggles the balloon, a release lets the handle rise, and Balloons then works out the
 * air in each frame and drives the blend shapes of both meshes. Shapes, places and heights come
 * from PumpModels, so the hose, the stand and the balloon meet without further offsets.
 */
using static Pacifolium.FirstToys.PumpModels;

namespace Pacifolium.FirstToys;

/// <summary>A balloon on a stand, and the pump that bursts it, in a room decked for a party.</summary>
public sealed class BalloonsToy : ToyTemplate
{
    public override ToyCard Card => new("BALLOONS", Title: ("打气球", "Balloons"), Hint: ("反复按住打气筒", "Hold the pump, then again"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Blush, height: 10.6f, pitch: 16, target: new(0, 3.35f, 0))
            .WithBackdrop(Art.Sprite("party"));
        // Stays at the root without a place of its own, since the hose's points already include
        // PumpPlace and StandPlace.
        root.Child("Hose").Model(Hose, Materials.Rubber(Palette.Teal));
        var stand = root.Child("Stand").At(StandPlace).Model(Stand, Materials.Plastic());
        // The touch box runs from 0.5 below the floor to 0.5 above the raised handle, 4.05 in all,
        // so that a press anywhere on the pump counts.
        var pump = root.Child("Pump").At(PumpPlace).Turned(0, -12, 0).Mesh(Pump(), Materials.Plastic())
            .With(new BoxCollider3D { Center = new(0, HandleHeight / 2, 0), Size = new(2.4f, HandleHeight + 1, 1) });

        // A full stroke takes a third of a second and gives about a quarter of a balloon.
        var toy = root.Add(new Balloons
        {
            meshPompa = pump.Require<MeshRenderer>(),
            meshPalloncino = BuildBalloon(stand.Child("Balloon").At(0, StandHeight)),
            velocitaPressionePompa = 310,
            velocitaSalitaPompa = 520,
            velocitaGonfio = 540,
            sogliaTempoPompa = 0.03f,
            colori = [Color.Hex(0xF25560), Palette.Amber, Palette.Leaf, Palette.Sky, Palette.Violet, Palette.Teal],
            suonoPompa = Sounds.Pump,
            suonoEsplosione = Sounds.BalloonPop,
            scrittaPunti = stage.Counter(),
            particelle = stand.Child("Burst").At(0, StandHeight + 2.2f)
                .AddParticles(Effects.Confetti with { Nozzle = Nozzle.Circle(1.3f), Speed = (2, 10), Size = (0.16f, 0.3f) }),
        });
        var touch = pump.Add(new Touchable { layerMask = LayerMask.All });
        touch.onPress.Add(toy.ToccaPompa);
        // Relies on BuildBalloon having added the Jiggle to the same object as the mesh.
        touch.onPress.Add(toy.meshPalloncino.Owner.Require<Jiggle>().Play);
        touch.onRelease.Add(toy.LasciaPompa);
    }

    private static MeshRenderer BuildBalloon(SceneObject balloon)
    {
        var latex = Materials.Ceramic();
        (latex.Gloss, latex.Rim, latex.ReceivesShadows) = (0.82f, 0.55f, false);
        balloon.Mesh(BalloonShapes.Balloon(), latex).Child("Lip").Model(Lip, latex, shadow: false);

        // Its shadow would reach past the painted floor and lie across the wall.
        balloon.Require<MeshRenderer>().CastsShadow = false;
        // The balloon's origin is at its neck, on the tip of the stand, so it sways about that
        // point. Equal first and last keys keep the loop smooth.
        balloon.AddAnimator(new MotionClip("Sway", 4, loops: true).Turn("", (0, 0, -8, -2.5f), (2, 0, 8, 2.5f), (4, 0, -8, -2.5f)));

        balloon.Add(new Jiggle { Swell = new(0.06f, -0.06f, 0.06f), Seconds = 0.7f });
        return balloon.Require<MeshRenderer>();
    }
}
