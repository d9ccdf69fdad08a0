/*
 * Builds the pencil puzzle's scene: a clipped colour bar, the sounds, and seven slots with a
 * pencil each. ColorPencilManager finds its nodes by name, so the names and nesting given here
 * must match its lookups. Signals join the two: Swapped sets off the tick, and Solved the confetti
 * and the pencils' jiggle.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A tin of seven coloured pencils, under a swatch of the gradient that they should follow.</summary>
public sealed class ColorPencilToy : ToyTemplate
{
    /// <summary>
    /// A resting collider is 0.66 wide, so neighbours stay 0.02 apart. A lifted one is 0.02 wide
    /// and meets its neighbour at 0.01 + 0.33 = 0.34, half the spacing.
    /// </summary>
    private const float SlotSpacing = 0.68f;
    private const float PencilWidth = 0.56f;
    private const float SwatchWidth = 900;

    // A lifted pencil is at depth 0, and so is drawn over the others.
    private const float TinDepth = 0.5f;

    public override ToyCard Card =>
        new("COLORPENCIL", Title: ("彩色铅笔", "Colour pencils"), Hint: ("照色条排序", "Drag to match the colour bar"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Linen).WithBackdrop(Art.Sprite("desk"));
        stage.UiCounter(fromTop: 230, size: 140);
        var mask = stage.Ui.Node("mask").Sized(SwatchWidth, 110).Pin(Anchor.Top, 0, -425).With(new UiClip());

        // Only the bar's right half shows, so that it runs one way, as the pencils must.
        mask.Image("color").Sized(2 * SwatchWidth, 110).Pin(-SwatchWidth / 2, 0).Untouchable().Owner.Add<CustomGradient>();

        // Both sounds sit on children, since the manager plays the AudioSource of root itself when
        // the row is solved.
        var tick = root.Child("Tick").Add(new AudioSource { Clip = Sounds.BambooKnock, Volume = 0.5f });
        var knock = root.Child("Knock").Add(new AudioSource { Clip = Sounds.WoodKnock, Volume = 0.7f });
        var game = root.With(new AudioSource { Clip = Sounds.Success }).Add<ColorPencilManager>();
        game.Solved.Add(root.Child("Confetti").At(0, 0, -1).AddParticles(Effects.Confetti).Play);
        for (var i = 1; i <= CustomGradient.Shades; i++)
        {
            // The slots run from x = -2.04 to 2.04, with slot 4 in the middle.
            var slot = root.Child(ColorPencil.SlotPrefix + i).At((i - 4) * SlotSpacing, -1.1f, TinDepth);
            var pencil = BuildPencil(slot.Child("Pencil"), knock);
            pencil.Swapped.Add(tick.Play);
            game.Solved.Add(pencil.Owner.Add(new Jiggle { Swell = new(0, 0.06f, 0), Seconds = 0.5f + i * 0.1f }).Play);
        }
    }

    private static ColorPencil BuildPencil(SceneObject body, AudioSource knock)
    {
        var paint = Art.Sprite("paint").Sized(PencilWidth);
        body.Tagged(SceneTags.Target).Sprite(paint).With(new Body3D { IsKinematic = true });
        // SetColor tints the renderer on body alone, so the wood keeps its own colour. Smaller
        // depths are in front.
        body.Child("Wood").At(0, 0, -0.02f).Sprite(Art.Sprite("wood").Sized(PencilWidth));
        var shadow = body.Child("Shadow").At(0.05f, -0.05f, 0.02f).Sprite(paint);
        shadow.Require<SpriteRenderer>().Color = Palette.Ink.WithAlpha(0.22f);

        var collider = body.Add(new BoxCollider3D { Size = PencilGrip.RestingSize, IsTrigger = true });
        return body.Add(new PencilGrip { Pencil = body.Add<ColorPencil>(), Collider = collider, Knock = knock, Shadow = shadow }).Pencil;
    }
}
