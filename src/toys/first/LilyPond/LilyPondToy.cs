/*
 * Assembles the pond scene, then leaves it to components. Build lays down the backdrop and two
 * circling carp, then the eight pads, and last the finger with its pool of ripples. The pads share
 * three painted sprites, while Ninfea tints and regrows each pad and PadDrift moves it. PondFinger
 * steers the ripple maker and looks for pads by their layer, so a pad on another layer would miss
 * the push of a dip.
 */
namespace Pacifolium.FirstToys;

/// <summary>A pond from above, with lily pads on it and two carp below.</summary>
public sealed class LilyPondToy : ToyTemplate
{
    private const int RippleFrames = 56;
    private const float RippleWidth = 2.6f;
    private const int TexelsPerUnit = 120;

    private static readonly Vector2[] Pads =
    [
        new(-1.5f, 3), new(1.3f, 2.8f), new(-0.2f, 1.3f), new(1.8f, 0.3f),
        new(-1.7f, -0.4f), new(0.4f, -1.4f), new(-1.4f, -2.9f), new(1.6f, -3.1f),
    ];

    public override ToyCard Card =>
        new("NINFEE", Title: ("睡莲池", "Lily pond"), Hint: ("划水推莲叶", "Stir the water, push the pads"));

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Teal).WithBackdrop(Art.Sprite("pond"));
        BuildCarp(root.Child("Carp").At(0.2f, 1.6f), seconds: 24);
        // The negative x scale mirrors this carp, so it circles the other way, and the different
        // period keeps the two from moving in step.
        BuildCarp(root.Child("Carp").At(-0.1f, -1.9f).Scaled(-0.8f, 0.8f), seconds: 19);

        var (leaf, petals, heart) = (Painted("leaf", 2.76f), Painted("petals", 2), Painted("heart", 0.48f));
        foreach (var place in Pads)
            BuildPad(root.Child("Pad").At(place.WithZ(0)).OnLayer(LoosePieces.Layer), leaf, petals, heart);

        var finger = root.Child("Finger");
        finger.Add(new PondFinger
        {
            Body = finger.Add(new Body2D { IsKinematic = true }),
            Tip = finger.Add(new CircleCollider2D { Radius = 0.22f, IsEnabled = false }),
            Ripples = BuildRipples(root),
        });
    }

    /// <summary>Painted once at full size, since growing art would be repainted at every size on the way.</summary>
    private static Sprite Painted(string art, float width)
    {
        // Width times 120 gives the texels, with the fraction cut off: 2.76 makes 331.
        var texture = Art.Texture(art, (int)(width * TexelsPerUnit));

        // Reading it paints it now, rather than at the first touch.
        _ = texture.Texels;
        return Sprite.FromTexture(texture).Sized(width);
    }

    private static void BuildCarp(SceneObject middle, float seconds)
    {
        var orbit = middle.Child("Orbit");
        // The pivot makes one even turn per loop and the body hangs 1.7 from it, which carries the
        // carp round a circle. Linear easing keeps the speed from dipping at the seam where 360
        // meets 0.
        var circle = new MotionClip("Circle", seconds, loops: true).Turn("", (0, 0, 0, 0), (seconds, 0, 0, 360, Ease.Linear));
        orbit.AddAnimator(new StateGraph(circle));
        var wiggle = new MotionClip("Wiggle", 1.4f, loops: true).Turn("", (0, 0, 0, -5), (0.7f, 0, 0, 5), (1.4f, 0, 0, -5));
        orbit.Child("Body").At(1.7f, 0).Sprite(Art.Sprite("carp").Pivoted(0.5f, 0.7f)).AddAnimator(new StateGraph(wiggle));
    }

    private static void BuildPad(SceneObject pad, Sprite leaf, Sprite petals, Sprite heart)
    {
        // Drawing order runs shadow 1, ripple 2, leaf 3, petals 4, heart 5, so ripples pass over
        // the shadows but under the pads.
        pad.Child("Shadow").Sprite(leaf, order: 1, Color.Hex(0x06303C, 0.3f))
            .Add(new ShadowSprite { parent = pad, offset = new(0.12f, -0.18f, 0) });
        var flower = pad.Child("Flower").At(-0.1f, -0.15f).Sprite(petals, order: 4);
        flower.Child("Heart").Sprite(heart, order: 5);
        pad.Add(new CircleCollider2D { Radius = 1.3f, Surface = new(Friction: 0.4f, Bounce: 0.4f) });
        pad.Add(new PadDrift { Body = pad.Add(new Body2D { GravityScale = 0, Drag = 1.3f, AngularDrag = 1 }) });
        pad.Add(new Ninfea
        {
            coloriNinfea = [Color.Hex(0x86D47E), Color.Hex(0x62C285), Color.Hex(0xAADB72), Color.Hex(0x74CC6A)],
            coloriFiore = [Color.Hex(0xFFA8C8), Color.Hex(0xFFFFFF), Color.Hex(0xFFC9D6), Color.Hex(0xD6BCFF), Color.Hex(0xFFE9A8)],
            fiore = flower,
            spriteFiore = flower.Require<SpriteRenderer>(),
            spriteFoglia = pad.Sprite(leaf, order: 3).Require<SpriteRenderer>(),
            suonoCollisione = Sounds.Plop,
        });
    }

    private static CreatoreOnde BuildRipples(SceneObject root)
    {
        var rings = Painted("ripple", RippleWidth);
        var ages = Enumerable.Range(1, RippleFrames).Select(frame => (float)frame / RippleFrames);
        // The widening slows with age: at 0.5 the factor is 0.5 * 1.5 = 0.75, giving 0.3 + 0.75 *
        // 2.3 = 2.025. The last frame reaches RippleWidth, where RippleFade arrives at zero alpha.
        Sprite[] frames = [.. ages.Select(age => rings.Sized(Maths.Mix(0.3f, RippleWidth, age * (2 - age))))];
        var ripple = root.Child("Ripple").Hidden().Sprite(frames[0], order: 2);
        // At 1/60 second each, the 56 frames last about 0.93 seconds.
        ripple.Add(new Onda { velocita = 1 / 60f, sprites = frames, spriteRenderer = ripple.Require<SpriteRenderer>() });
        ripple.Add(new RippleFade { Rings = ripple.Require<SpriteRenderer>(), Widest = RippleWidth });
        return root.Child("RippleMaker").Add(new CreatoreOnde
        {
            distanzaOnde = 0.5f,
            numeroPool = 20,
            prefabOnda = ripple,
            parent = root.Child("Ripples"),
            suoniAcqua = Sounds.Variants(4, Sounds.Ripple),
        });
    }
}
