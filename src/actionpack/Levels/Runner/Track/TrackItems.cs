/*
 * Builds the five templates that RunningMan.Lay clones. A template has an outer item, which holds
 * the pool and is shown or hidden as a whole, and a Body inside it with the trigger box and the
 * tag that Player.TriggerEntered reads. Apart from the wall's, the looks hang below the Body, so
 * they can sway or tip without moving the trigger. The shapes are cached on first use.
 */
namespace Pacifolium.ActionPack;

/// <summary>The templates of the five things that stand on the track.</summary>
internal static class TrackItems
{
    private static Shape Heart => field ??= Shape.Detailed(0.55f, () => Shape.Pillow(Outline.Heart(2.1f).Centered(), 1))
        .Paint(Color.Hex(0xF4566A));

    private static Shape Slime => field ??= Shape.Detailed(0.6f, () =>
        (Shape.Dome(1.15f).Scale(1, 1.3f, 1) + Shape.Ellipsoid(1.2f, 0.5f, 1.2f, sides: 8).Ring(6, 0.95f))
            .Paint(Palette.Violet.Darker(0.15f))
        + Glare.Move(0, 0.95f, -0.82f));

    private static Shape Cactus => field ??= Shape.Detailed(0.4f, () =>
    {
        var arm = Shape.Tube([(0.3f, 1.5f), (1, 1.65f), (1.15f, 2.4f)], 0.28f, sides: 5) + Shape.Bead(0.28f).Move(1.15f, 2.4f);
        var plant = (Shape.Capsule(0.62f, 2.9f).Move(0, 1.7f) + arm.Paired()).Paint(Palette.Leaf.Darker(0.22f));
        var spine = Shape.Cone(0.07f, 0.45f, 0, 0, sides: 4).Paint(Palette.Paper).Turn(50, 0, 0);
        return plant + spine.Ring(6, 0.7f).Move(0, 1.4f) + spine.Ring(5, 0.5f).Move(0, 3) + Glare.Move(0, 2.3f, -0.5f)
            + (Shape.Cone(0.7f, 0.8f, 0.9f, 0).Grounded() + Shape.Cylinder(1, 0.28f, 0).Move(0, 0.8f)).Paint(Palette.Amber);
    });

    /// <summary>
    /// Rows 0 and 1 hold three bricks and row 2 holds two, as 3 - row / 2 is whole-number division.
    /// The same division moves the top pair over by half a brick, to x -0.77 and 0.77, which
    /// centres it.
    /// </summary>
    private static Shape Bricks => field ??= Shape.Detailed(0.3f, () => Shape.Many(3, row => Shape.Many(3 - row / 2, i =>
        Shape.Box(1.5f, 0.95f, 1, 0.1f).Move((i - 1 + row / 2 * 0.5f) * 1.54f + row % 2 * 0.12f, 0.48f + row * 0.97f)
            .Paint(Palette.Rainbow[(row * 2 + i) % Palette.Rainbow.Count]))));

    private static Shape Drum => field ??= (ShowProps.Cane(0.75f, 4, 5, Palette.Violet)
        + Shape.Cone(0.24f, 0.5f, 0.07f, 0, sides: 6).Turn(90, 0, 0).Ring(6, 0.95f).Row(3, (0, 1.6f, 0)).Paint(Palette.Ink))
            .Turn(0, 0, 90);

    /// <summary>
    /// The posts' inner faces stand at 2.25 - 0.2 = 2.05, just clear of the drum, which is 4 long
    /// and reaches 2 to each side.
    /// </summary>
    private static Shape Axle => field ??=
        Shape.Detailed(0.4f, () => Shape.Box(0.4f, 1.9f, 1.2f, 0.15f)).Move(2.25f, 0.95f).Paired().Paint(Palette.Coral);

    /// <summary>A pair of scowling eyes, which mark what to keep away from.</summary>
    private static Shape Glare => field ??= (Shape.Sphere(0.25f, sides: 8).Paint(Palette.Paper)
        + (Shape.Bead(0.11f)
            .Move(-0.03f, 0, -0.2f) + Shape.Rod((-0.22f, 0.13f, -0.22f), (0.22f, 0.34f, -0.1f), 0.07f, sides: 4)).Paint(Palette.Ink))
        .Move(0.28f, 0).Paired();

    public static void AddTo(RunningMan level)
    {
        var shelf = level.Owner.Child("Templates");
        (level.item1, var heart) = Add(shelf, 1, width: 2.6f);
        heart.Child("Heart").At(0, 1.7f).Model(Heart, Materials.Ceramic())
            .With(new Sway { Shift = new(0, 0.2f, 0), Turn = new(0, 30, 0) });

        (level.item2, var slime) = Add(shelf, 2, width: 1.8f);
        slime.Child("Slime").Model(Slime, Materials.Ceramic()).With(new Sway { Swell = 0.07f, Seconds = 0.7f });

        (level.item3, var cactus) = Add(shelf, 3, width: 1.8f);
        cactus.Knocked().Prop("Cactus", Cactus).With(new Sway { Turn = new(0, 0, 5), Seconds = 1.2f });

        (level.item4, var wall) = Add(shelf, 4, width: 4.4f);
        // The model and Shatterable go on the Body itself, since Player.Touch hands the touched
        // object to the Shatterer, and Wall looks for a renderer on each child of the item.
        wall.Model(Bricks, Materials.Rubber()).With(new Shatterable());
        level.item4.Add<Wall>();

        (level.item5, var roller) = Add(shelf, 5, width: 4.4f);
        roller.Knocked().Prop("Axle", Axle).Prop("Drum", Drum).At(0, 1.3f).With(new Sway { Turn = new(170, 0, 0), Seconds = 2.4f });
    }

    /// <summary>The part of a touched body that tips over when it is hit.</summary>
    private static SceneObject Knocked(this SceneObject touched)
    {
        // KnockedOver goes on the Body, where the trigger is, but turns only this child, so the
        // trigger box stays upright.
        var part = touched.Child("Tipping");
        touched.Add(new KnockedOver { Part = part });
        return part;
    }

    private static (SceneObject Item, SceneObject Touched) Add(SceneObject shelf, int type, float width)
    {
        var item = shelf.Child($"item{type}").Hidden();
        item.Add(new pool { goPrefabs = item });
        // The tag ends in the type's digit, which Player reads back as one character, so types
        // must stay below 10. The box is centred at half its height and so stands on the ground,
        // from 0 to 3.
        var touched = item.Child("Body").Tagged(Player.ItemTag + type)
            .With(new BoxCollider3D { Size = new(width, 3, 1), Center = new(0, 1.5f, 0), IsTrigger = true });
        return (item, touched);
    }
}
