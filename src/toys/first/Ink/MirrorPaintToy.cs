/*
 * Sets up the glass for MirrorPaint, with a ripple but no sound. Both stroke patterns come from
 * Ribbon and share one material, so the two halves look alike.
 */
namespace Pacifolium.FirstToys;

/// <summary>Ribbons of light on dark glass in a gilt frame.</summary>
public sealed class MirrorPaintToy : ToyTemplate
{
    private static readonly Rect Glass = new(-2.25f, -3, 4.5f, 6.55f);

    public override ToyCard Card => new("MIRRORPAINT", Title: ("镜像画", "Mirror paint"), Hint: ("画一半，得一双", "Draw one half, get both"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Lilac).WithBackdrop(Art.Sprite("mirror"));
        var paint = root.Add(new MirrorPaint { tocchiMassimi = 2 });
        DrawingDesk.Furnish(paint, stage, Glass, paint.Undo);
        DrawingDesk.AddRipple(paint, Palette.Lilac);

        var light = new Material { Shader = new(Art.Text("ribbon.glsl")) };
        paint.prefabTocco = Ribbon(root.Child("Stroke"), light);
        // The twin's pattern needs a MirrorScia, because BeginStroke requires one on the copy to
        // give it its target.
        paint.prefabToccoMirror = Ribbon(root.Child("Twin"), light).With(new MirrorScia());
    }

    private static SceneObject Ribbon(SceneObject stroke, Material light)
    {
        // The pattern itself stays hidden, and Spawn shows the copies. With an endless lifetime
        // the ribbons stay until they are undone or cleared.
        stroke.Hidden()
            .Add(new Trail { Width = 0.34f, Spacing = 0.14f, Lifetime = float.PositiveInfinity, TileLength = 1, Material = light });
        var glitter = Effects.Sparkle with { Burst = 0, RatePerUnit = 5, Loops = true, Speed = (0.2f, 0.8f), Size = (0.12f, 0.3f) };
        stroke.Child("Glitter").AddParticles(glitter, playsAtOnce: true);
        return stroke;
    }
}
