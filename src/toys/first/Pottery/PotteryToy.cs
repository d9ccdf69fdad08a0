/*
 * Builds the pottery scene and connects the finger to a Pottery component. Pottery turns the
 * wheel, which carries the clay and the smears, while the ring colliders hang from the root and so
 * do not spin. A press on a ring reaches Toccato, which picks that ring; after that a separate
 * pane sends the held finger to Premuto and its release to Lasciato. Each rub feeds the squishing
 * loop through Rubbed. BindFinger comes last because it fills the collider list of a Pottery that
 * must already exist.
 */
using static Pacifolium.FirstToys.PotteryModels;

namespace Pacifolium.FirstToys;

/// <summary>Wet clay turning on a wheel in a potter's workshop.</summary>
public sealed class PotteryToy : ToyTemplate
{
    private const int RingLayer = 8;
    /// <summary>
    /// Pottery multiplies its rates by Time.Delta, so a factor of 60 makes a frame at this rate
    /// count the finger's movement in full. The deformation rate is 60 * 100 / (1.25 * 1.2) = 4000:
    /// moving 0.01 outward adds 0.667 to the weight, which widens the clay by 0.01 at the ring's
    /// height.
    /// </summary>
    private const float FramesPerSecond = 60;

    // Throwing lines spiral up the wall. Clay that has been pushed down into the wheel is not drawn.
    private const string WetClay = """
        uniform float _WheelTop;
        void surface(inout Surface s) {
            if (s.position.y < _WheelTop - 0.05) discard;
            float around = s.uv.x * 6.28318;
            float streak = noise(vec3(cos(around) * 1.3, sin(around) * 1.3, s.local.y * 7.0));
            s.color.rgb *= 0.9 + 0.2 * streak;
            s.normal = normalize(s.normal + vec3(0.0, sin(s.local.y * 24.0 + around) * 0.13 * streak, 0.0));
        }
        """;

    public override ToyCard Card => new("POTTERY", Title: ("陶艺", "Pottery"), Hint: ("左右推拉陶土", "Drag the clay in or out"));

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 6 });
        Stage.Studio(root, Palette.Linen, height: 11.2f, pitch: 17, target: new(0, -0.45f, 0), fieldOfView: 24)
            .WithFloor(Floor).WithBackdrop(Art.Sprite("workshop"));
        root.Child("Basin").Model(Basin, Materials.Plastic());
        root.Child("Sponge").At(-2, Floor, -3.3f).Model(Sponge, Materials.Felt());
        root.Child("Knife").At(1.5f, Floor, -3.6f).Turned(0, -22, 0).Model(Knife, Materials.Wood(Color.Hex(0xA8683F)));
        root.AddLoop(Sounds.HumLoop, volume: 0.12f);

        var wheel = root.Child("Wheel").Model(WheelHead, Materials.Metal(gloss: 0.55f));
        wheel.Child("Smears").Model(Smears, Materials.Plastic(ClayColor), shadow: false);
        var clay = Materials.Plastic(ClayColor);
        (clay.Gloss, clay.Shine, clay.ReceivesShadows, clay.Shader) = (0.55f, 0.8f, false, new(WetClay));
        clay.SetFloat("_WheelTop", WheelTop);

        // These rates make the clay's wall and height keep pace with the finger.
        var toy = root.Add(new Pottery
        {
            vaso = wheel,
            meshVaso = wheel.Child("Clay").Mesh(Clay(), clay),
            containerCollider = root.Child("Rings"),
            velocitaRotazione = 260,
            modificatoreSuGiu = FramesPerSecond,
            dampingDeformazione = FramesPerSecond * 100 / (ClayRadius * Bulge),
            modificatoreShrink = Bulge / Pinch,
            blendShapes = [0, 0, 0, 4, 0, 9, 0, 9, 0, 4, 2, 0, 6, 0, 0, 0],
        });
        // Pottery.Start counts the blend shapes through this renderer, so it has to be in place
        // before Start runs.
        toy.mesh = toy.meshVaso.Require<MeshRenderer>();
        toy.Rubbed.Add(SustainedSound.On(root, Sounds.SquishLoop).Feed, 0.6f);
        BindFinger(root, toy);
    }

    /// <summary>A finger picks a ring, and is then followed on a pane through the vase's axis, so that it cannot slip off.</summary>
    private static void BindFinger(SceneObject root, Pottery toy)
    {
        // Rings are added from the bottom up, the order in which Clay adds its pairs of blend
        // shapes. The eight rings match the sixteen starting weights given in Build.
        for (var i = 0; i < Rings; i++)
        {
            // The box is a third of the spacing high and is scaled by 3, so neighbouring boxes
            // meet without a gap. Pottery keeps that 3 whenever it changes a ring's width.
            var ring = toy.containerCollider.Child($"Ring{i}").OnLayer(RingLayer).At(0, RingHeight(i))
                .Scaled(toy.scalaColliderIniziale, 3, toy.scalaColliderIniziale)
                .With(new BoxCollider3D { Size = new(3.2f, RingSpacing / 3, 0.01f) });
            ring.Add(new Touchable { layerMask = LayerMask.Of(RingLayer) }).onPress.Add(toy.Toccato);
            toy.colliders.Add(ring);
        }

        var pane = FingerPane.On(root.Child("Pane"));
        // The pane reports a finger even when no ring was pressed; Premuto ignores it until
        // Toccato has set colliderPremuto.
        pane.onKeep.Add(toy.Premuto);
        pane.onRelease.Add(toy.Lasciato);
    }
}
