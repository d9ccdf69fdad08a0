/*
 * Sets a foam ball on a coaster and lets fingers dent it. MeshDeformerInput casts each touch into
 * the scene and pushes the ball's MeshDeformer, whose springs bring the surface back, while a
 * sustained squish is fed for as long as a finger presses. The foam material is shared: Build
 * gives it the shader and face, and StressBall gives it a colour when it starts.
 */
namespace Pacifolium.FirstToys;

/// <summary>A smiling foam ball on a cork coaster, on an office desk.</summary>
public sealed class StressBallToy : ToyTemplate
{
    private const float Radius = 3.3f;
    private const float CoasterHeight = 0.3f;
    /// <summary>
    /// Lowers the ball's centre to 3.2, so that its underside sinks into the coaster and the ball
    /// seems to have weight.
    /// </summary>
    private const float Sag = 0.1f;
    /// <summary>
    /// Both the camera's tilt and the ball's turn, so that the face, mapped from the front, looks
    /// straight at the viewer. Changing only one would turn the smile away.
    /// </summary>
    private const float Pitch = 24;

    // The face is printed over the foam's colour, and that colour deepens in a dent to show it even from straight ahead.
    private const string PrintedFoam = """
        uniform float _Radius;
        uniform sampler2D _Face;
        void surface(inout Surface s) {
            vec4 face = pick(_Face, s.uv);
            vec3 deep = s.color.rgb * mix(s.color.rgb, vec3(1.0), 0.3);
            s.color.rgb = mix(mix(s.color.rgb, deep, smoothstep(0.05, 1.1, _Radius - length(s.local))), face.rgb, face.a);
        }
        """;

    public override ToyCard Card => new("STRESSBALL", Title: ("压力球", "Stress ball"), Hint: ("按住揉一揉", "Press and knead"));

    /// <summary>
    /// The many sides give the deformer enough vertices for a smooth dent, and each one costs time
    /// in every frame.
    /// </summary>
    private static Shape Ball => field ??= Shape.Sphere(Radius, sides: 104).UvFromFront();

    /// <summary>
    /// Raised by half its height, so that it stands on the desk instead of being sunk halfway into
    /// it.
    /// </summary>
    private static Shape Coaster => field ??=
        Shape.Cylinder(3.1f, CoasterHeight, rounding: 0.1f, sides: 56).Move(0, CoasterHeight / 2);

    /// <summary>
    /// The parts are joined upright along one axis, then laid down by the turn. Grounding comes
    /// last because it must work on the lying pencil.
    /// </summary>
    private static Shape Pencil => field ??=
        (Shape.Cylinder(0.17f, 3.4f, rounding: 0, sides: 6).Faceted().Paint(Palette.Teal)
         + Shape.Cone(0.155f, 0.6f, sides: 12).Paint(Palette.Peach).Band(0.08f, 1, Palette.Ink).Move(0, 2)
         + Shape.Cylinder(0.175f, 0.3f, sides: 12).Paint(Palette.Linen).Move(0, -1.8f)
         + Shape.Capsule(0.16f, 0.6f, sides: 12).Paint(Palette.Coral).Move(0, -2)).Turn(0, 0, 90).Grounded();

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 6 });
        Stage.Studio(root, Palette.Peach, height: 14.4f, pitch: Pitch, target: new(0, Radius, 0)).WithBackdrop(Art.Sprite("desk"));
        root.Child("Coaster").Model(Coaster, Materials.Stone(Color.Hex(0xC99460)));
        // Lies flat, 0.02 above the coaster's top, to keep the two surfaces from flickering
        // through each other.
        root.Child("Contact").At(0.1f, CoasterHeight + 0.02f).Turned(90, 0, 0).Sprite(Art.Sprite("contact").Sized(5.8f));
        root.Child("Pencil").At(1, 0, -4.6f).Turned(0, -16, 0).Model(Pencil, Materials.Plastic());

        var foam = Materials.Rubber();
        (foam.Gloss, foam.Shine, foam.ReceivesShadows) = (0.62f, 0.6f, false);
        foam.Shader = new(PrintedFoam);
        foam.SetTexture("_Face", Art.Texture("smile", 768));
        // The shader takes the depth of a dent as this radius less the distance from the centre,
        // so it must match the radius of Ball. A dent of 0.5 gets about 39 percent of the darker
        // colour, and one of 1.1 gets all of it.
        foam.SetFloat("_Radius", Radius);
        root.Add(new StressBall { materiale = foam }).colori = [Palette.Coral, Palette.Teal, Palette.Sky, Palette.Violet];
        // The collider stays a full sphere while the mesh bends, so a finger keeps hitting the
        // round surface even over a deep dent.
        var deformer = root.Child("Ball").At(0, Radius - Sag, 0).Turned(Pitch, 0, 0).Model(Ball, foam)
            .With(new SphereCollider3D { Radius = Radius })
            .Add(new MeshDeformer { springForce = 110, damping = 4.5f });

        // At 60 frames a second the impulse is 540 / 60 = 9. A vertex 1.1 away, right under the
        // finger, gains 9 / (1 + 1.21), or about 4.1 units of speed per frame.
        var input = root.Add(new MeshDeformerInput { deformer = deformer, force = 540, forceOffset = 1.1f });
        input.audioClippo = Sounds.Squish;
        // Pressed comes in each frame of a touch, so the loop is fed until the finger lifts.
        input.Pressed.Add(SustainedSound.On(root, Sounds.SquishLoop).Feed, 0.35f);
    }
}
