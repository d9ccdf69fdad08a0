/*
 * Builds the scene that HammerManager plays in: a bench, one board in front and one parked beside
 * it, and the hammer with its animator. Object names are a contract here, since the manager finds
 * the boards and the hammer by them, and each board its nails. A raised flag leads into a swing,
 * whose clip events call the Hammer component; the swing passes into Lift and then back to Idle.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A claw hammer and boards of nails on a workbench. The bench lies in the x-y plane, so up is -z.</summary>
public sealed class HammerToy : ToyTemplate
{
    private const float FaceZ = 0.41f;
    private const float Thickness = 0.3f;
    private const float Impact = 0.14f;
    private const float SwingSeconds = 0.18f;
    private const float Raised = 32;

    public override ToyCard Card => new("HAMMER", Title: ("钉钉子", "Hammer"), Hint: ("点钉子，把它敲进去", "Tap a nail to drive it in"));

    private static ParticleStyle Sawdust => Effects.Sparkle with { Burst = 9, Size = (0.1f, 0.24f), Speed = (1.5f, 3) };

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Color.Hex(0x4F7FA3), height: 6.5f, pitch: -38, target: new(0, 0.35f, FaceZ)).WithoutGround();
        stage.Light.Owner.Turned(18, 24, 0);
        stage.Camera.GroundLight = Color.Hex(0xC4BCB4);
        stage.UiCounter(fromTop: 150, size: 140);
        var bench = root.Child("Bench").At(0, 0, FaceZ + Thickness).Model(Workshop.Mat, Materials.Matte(), shadow: false);
        bench.Child("Tools").Model(Workshop.Tools, Materials.Plastic());
        BuildBoard(root.Child("hammer_bg_1").At(HammerManager.InFront), Color.Hex(0xEDC48C));
        BuildBoard(root.Child("hammer_bg_2").At(HammerManager.Parked), Color.Hex(0xD9A06B));
        BuildHammer(root.Child("hammer").At(-0.75f, -2.6f, 0));
        root.Add<HammerManager>();
    }

    private static void BuildBoard(SceneObject board, Color wood)
    {
        var size = new Vector3(2.9f, 4, Thickness);
        // Adding 2 cancels the board's own z of -2. The plank's centre comes to 0.41 + 0.15 = 0.56
        // in the toy's space, and its front face to 0.41.
        board.Child("Plank").At(0, 0, FaceZ + Thickness / 2 - HammerManager.InFront.Z).Tagged(SceneTags.Target)
            .Model(Shape.Box(size, 0.05f), Materials.Wood(wood, Vector3.UnitY))
            .Add(new BoxCollider3D { Size = size });
        for (var number = 1; number <= HammerbG.Nails; number++)
        {
            // Left without a place, because HammerbG finds the nails by these names when it starts
            // and scatters them.
            board.Child($"dz_{number}").Tagged(SceneTags.Hammer).Model(Workshop.Nail, Workshop.Steel())
                .Add(new CylinderCollider3D { Axis = Axis3D.Z, Radius = 0.2f, Height = 0.5f, Center = new(0, 0, 0.24f) });
        }

        board.Add<HammerbG>();
    }

    private static void BuildHammer(SceneObject hammer)
    {
        var grip = new Vector3(1.7f, 0, -0.5f);
        // The wrist stands at the grip and the tool is moved back by as much, so the hammer pivots
        // about the grip, while its striking face meets the hammer's origin once the wrist is
        // level.
        var tool = hammer.Child("Arm").Turned(0, 0, -12).Child("Wrist").At(grip).Turned(0, -Raised, 0).Child("Tool").At(-grip);
        tool.Child("Head").Model(Workshop.HammerHead, Workshop.Steel());
        tool.Child("Handle").Model(Workshop.HammerHandle, Materials.Plastic());
        hammer.AddParticles(Sawdust);
        var blow = hammer.Add<AudioSource>();
        hammer.Add(new Hammer { audio_play = blow, se_dz = Sounds.NailKnock, se_wood = Sounds.WoodKnock.Pitched(0.6f) });

        var atNail = Swing("Nail", 0.2f).Event(Impact, (Hammer self) => self.PlaySeDz())
            .Event(Impact, (Particles dust) => dust.Play());
        var atWood = Swing("Wood", FaceZ).Event(Impact, (Hammer self) => self.PlaySeWood());
        // Starts from the 32 degrees at which a swing ends, so the wrist goes back to its raised
        // rest without a jump.
        var lift = new MotionClip("Lift", 0.3f).Turn("Arm/Wrist", (0, 0, Raised, 0), (0.3f, 0, 0, 0, Ease.OutCubic));
        // Swings start from Lift as well as Idle, because tapping reopens 0.17 s into the swing
        // and the lift takes another 0.3 s: a quick second tap need not wait for it.
        hammer.AddAnimator(new StateGraph(new MotionClip("Idle", 1, loops: true), atNail, atWood, lift)
            .When(HammerManager.NailFlag, "Idle", "Nail").When(HammerManager.NailFlag, "Lift", "Nail")
            .When(HammerManager.WoodFlag, "Idle", "Wood").When(HammerManager.WoodFlag, "Lift", "Wood")
            .After("Nail", "Lift").After("Wood", "Lift").After("Lift", "Idle"));
    }

    // A nail sinks when the swing ends, so the swing ends right after the blow and the lift is a state of its own.
    private static MotionClip Swing(string name, float reach) => new MotionClip(name, SwingSeconds)
        .Turn("Arm/Wrist", (0, 0, 0, 0), (0.06f, 0, -14, 0), (Impact, 0, Raised, 0, Ease.InQuad), (SwingSeconds, 0, Raised, 0))
        .Shift("Arm", (0, 0, 0, 0), (SwingSeconds, 0, 0, reach, Ease.InQuad))
        .Event(SwingSeconds - 0.01f, (Hammer self) => self.AnimFinish());
}
