/*
 * Fills a tin with fifteen jelly balls and hands their bodies to ControllerStickyBall, which tilts
 * and shakes them. Ball puts the collider and behaviour on the outer object, with Press and then
 * Skin below it, so the visible mesh can be deformed apart from the physics. Shadows are children
 * of the root, not of the balls, and are given the ball to follow.
 */
namespace Pacifolium.FirstToys;

/// <summary>Smiling jelly sweets in a tin. One unit is 192 pixels of its art.</summary>
public sealed class GummyBallsToy : ToyTemplate
{
    private const int Columns = 3;
    private const int Count = 15;
    private const float Radius = 0.56f;
    private static readonly Rect Tin = Rect.Between(new(-2.3f, -3.85f), new(2.3f, 3.55f));
    private static readonly int[] Flavours = [0xFF4D5E, 0xFF9526, 0xFFD22E, 0x62D24A, 0x38B6F2, 0xA86CF5, 0xFF74B8];

    public override ToyCard Card =>
        new("GOMMOSE", Title: ("软糖球", "Gummy balls"), Hint: ("倾斜或摇动", "Arrows tilt · Space shakes"));

    private static SoundClip Blub => field ??=
        (Sounds.Squeak.Sound.Pitched(0.8f).Cut(0.12f).Decay() * 0.5f + Timbre.Thump(210, 0.08f) + Sounds.Plop.Sound * 0.3f).Clip(-5);

    // Light that enters at the upper left gathers at the far side, as it does in a jelly.
    private static Shader Jelly => field ??= new("""
        void surface(inout Surface s) {
            float edge = 1.0 - max(dot(s.normal, s.toEye), 0.0);
            float gathered = smoothstep(0.35, 1.0, dot(s.normal, normalize(vec3(0.45, -0.6, -0.66))));
            s.emission += s.color.rgb * (s.color.rgb + 0.25) * (0.1 + 0.5 * gathered);
            s.color.rgb *= mix(vec3(0.9), s.color.rgb * 0.8, edge);
        }
        """);

    private static Shape Sweet => field ??= MakeSweet();

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Blush).WithBackdrop(Art.Sprite("tin"));
        SolidPieces.Enclose(root, Tin);

        var tin = root.Add(new ControllerStickyBall { potenzaInclinazione = 10, modificatoreGravita = 2.2f, potenzaShake = 2 });
        var shadow = Art.Sprite("shadow");
        for (var i = 0; i < Count; i++)
        {
            // Odd rows shift by 0.5, and the -0.25 centres the two kinds of row. Ball 4 is in
            // column 1 of row 1, so it starts at (0.25, -1.3). The outermost centre is at x = 1.6,
            // which leaves room for the largest ball inside the tin's 2.3.
            var place = new Vector3((i % Columns - 1) * 1.35f + i / Columns % 2 * 0.5f - 0.25f, i / Columns * 1.3f - 2.6f, 0);
            // The remainder runs 0, 3, 1, 4, 2, so neighbours differ in size: 0.82, 1.03, 0.89,
            // 1.10, 0.96, then again.
            var size = 0.82f + i * 3 % 5 * 0.07f;
            var ball = Ball(root.Child("Gummy").At(place), size);
            // The shadow is 1.35 times the ball's diameter, and its offset of 1 in z puts it
            // behind.
            root.Child("Shadow").Sprite(shadow.Sized(Radius * size * 2.7f))
                .Add(new ShadowSprite { parent = ball, offset = new(0.11f, -0.14f, 1) });
            // A ball left out of this list would be neither woken by a tilt nor thrown by a shake.
            tin.palleRigid.Add(ball.Require<Body3D>());
        }
    }

    private static SceneObject Ball(SceneObject ball, float size)
    {
        // The collider is a little small, so that resting balls look pressed together.
        SolidPieces.Ball(ball, Radius * size * 0.96f, new(Friction: 0.25f, Bounce: 0.55f), drag: 0.3f, topSpeed: 16);
        var jelly = Materials.Ceramic();
        jelly.Shader = Jelly;
        var press = ball.Child("Press");
        // Only the skin is scaled, not the ball, which is why the collider's radius is multiplied
        // by size separately.
        ball.Add(new JellyWobble { Press = press, Skin = press.Child("Skin").Scaled(size).Model(Sweet, jelly, shadow: false) });
        return ball.With(new PallaGommosa
        {
            suoni = Sounds.Variants(4, Blub),
            sogliaRumore = 1.6f,
            colori = [.. Flavours.Select(flavour => Color.Hex(flavour))],
        });
    }

    private static Shape MakeSweet()
    {
        // At this x and y the sphere's surface lies at about z = -0.53, so the eye is half sunk
        // and half raised. Changing Radius means moving the eyes and smile too.
        var eye = Shape.Ellipsoid(0.1f, 0.14f, 0.06f, sides: 10).Move(0.17f, 0.05f, -0.525f);
        var smile = Shape.Arc(0.085f, 0.018f, 200, 340).Move(0, -0.04f, -0.55f);
        return Shape.Detailed(1.4f, () => Shape.Sphere(Radius)) + (eye.Paired() + smile).Paint(Palette.Ink);
    }
}
