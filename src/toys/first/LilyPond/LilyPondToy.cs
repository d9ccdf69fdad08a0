namespace Pacifolium.FirstToys;

/// <summary>A pond from above, with lily pads on it and two carp below.</summary>
public sealed class LilyPondToy : ToyTemplate
{
    private const int RippleFrames = 28;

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
        BuildCarp(root.Child("Carp").At(-0.1f, -1.9f).Scaled(-0.8f, 0.8f), seconds: 19);
        foreach (var place in Pads)
            BuildPad(root.Child("Pad").At(place.WithZ(0)).OnLayer(LoosePieces.Layer));
        LoosePieces.LetFingersDrag(root, frequency: 2);

        var finger = root.Child("Finger");
        finger.Add(new PondFinger
        {
            Body = finger.Add(new Body2D { IsKinematic = true }),
            Tip = finger.Add(new CircleCollider2D { Radius = 0.22f, IsEnabled = false }),
            Ripples = BuildRipples(root),
        });
    }

    private static void BuildCarp(SceneObject middle, float seconds)
    {
        var orbit = middle.Child("Orbit");
        orbit.AddAnimator(new StateGraph(new MotionClip("Circle", seconds, loops: true).Turn("", (0, 0, 0, 0), (seconds, 0, 0, 360, Ease.Linear))));
        var wiggle = new MotionClip("Wiggle", 1.4f, loops: true).Turn("", (0, 0, 0, -5), (0.7f, 0, 0, 5), (1.4f, 0, 0, -5));
        orbit.Child("Body").At(1.7f, 0).Sprite(Art.Sprite("carp").Pivoted(0.5f, 0.7f)).AddAnimator(new StateGraph(wiggle));
    }

    private static void BuildPad(SceneObject pad)
    {
        var leaf = Art.Sprite("leaf");
        pad.Child("Shadow").Sprite(leaf, order: 1, Color.Hex(0x06303C, 0.3f))
            .Add(new ShadowSprite { parent = pad, offset = new(0.12f, -0.18f, 0) });
        var flower = pad.Child("Flower").At(-0.1f, -0.15f).Sprite(Art.Sprite("petals"), order: 4);
        flower.Child("Heart").Sprite(Art.Sprite("heart"), order: 5);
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
        Sprite[] frames = [.. Enumerable.Range(1, RippleFrames).Select(frame => Ripple((float)frame / RippleFrames))];
        var ripple = root.Child("Ripple").Hidden().Sprite(frames[0], order: 2);
        ripple.Add(new Onda { velocita = 1 / 30f, sprites = frames, spriteRenderer = ripple.Require<SpriteRenderer>() });
        return root.Child("RippleMaker").Add(new CreatoreOnde
        {
            distanzaOnde = 0.5f,
            numeroPool = 20,
            prefabOnda = ripple,
            parent = root.Child("Ripples"),
            suoniAcqua = Sounds.Variants(4, Sounds.Ripple),
        });
    }

    /// <summary>Three rings, at an age from 0 to 1.</summary>
    private static Sprite Ripple(float age)
    {
        var radius = (int)(14 + 110 * age * (2 - age));
        var side = 2 * radius + 16;
        return Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{-side / 2} {-side / 2} {side} {side}">
              <g fill="none" stroke="#E9FFFB" opacity="{(int)(85 * (1 - age))}e-2">
                <circle cx="1" cy="3" r="{radius}" stroke="#0B4A58" stroke-opacity=".45" stroke-width="6"/>
                <circle r="{radius}" stroke-width="4"/>
                <circle r="{radius * 7 / 10}" stroke-width="3" stroke-opacity=".7"/>
                <circle r="{radius * 4 / 10}" stroke-width="2" stroke-opacity=".45"/>
              </g>
            </svg>
            """);
    }
}
