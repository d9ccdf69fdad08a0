/*
 * Assembles the light bulb that LampManager throws. Globe, stem, filament and cap become numbered
 * children, each with its own Shatterable, so that they can be broken one by one. The glows hang
 * under a separate child, which lets them be switched off together. LampManager finds these
 * children by name, so the names and numbers must agree with it.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A clear filament bulb, centred on its globe.</summary>
internal static class Bulb
{
    private static readonly Color Warmth = Color.Hex(0xFFC766);
    private static readonly Color Spill = Color.Hex(0xD9702A);

    /// <summary>
    /// The profile climbs from an open neck at y -1 to radius 0, which closes the top. The neck's
    /// 0.29 equals the cap's radius.
    /// </summary>
    private static Shape Globe => field ??= Shape.Lathe(
        [(0.29f, -1), (0.36f, -0.72f), (0.62f, -0.34f), (0.7f, 0.05f), (0.48f, 0.53f), (0, 0.72f)], sides: 24).Hollow(0.02f);

    private static Shape Stem => field ??=
        Shape.Rod((0, -1), (0, -0.5f), 0.12f, 0.06f, sides: 10)
        + Shape.Tube([(0.03f, -0.55f), (0.12f, -0.25f), (0.3f, 0.08f)], 0.016f, sides: 5).Paired();

    /// <summary>
    /// Wound upright, then laid on its side to lie across the stem's two supports, which end near x
    /// 0.3 and -0.3.
    /// </summary>
    private static Shape Filament => field ??= Shape.Helix(0.07f, 0.03f, 0.6f, 5, sides: 5).Turn(0, 0, 90).Move(0, 0.1f);

    private static Shape Cap => field ??=
        (Shape.Cylinder(0.29f, 0.48f, 0.05f) + Shape.Helix(0.285f, 0.04f, 0.32f, 3, sides: 6)).Move(0, -1.2f)
        + Shape.Cone(0.21f, 0.14f, 0.11f).Turn(180, 0, 0).Move(0, -1.5f).Paint(Palette.Ink)
        + Shape.Bead(0.08f).Move(0, -1.56f);

    public static void Build(SceneObject bulb)
    {
        // The capsule is wider than the globe, 0.85 against 0.7, so a near miss still counts as a
        // tap. It sits on the bulb itself, where LampManager looks for the collider.
        bulb.Tagged(SceneTags.Target)
            .With(new CapsuleCollider3D { Radius = 0.85f, Height = 2.6f, Center = new(0, -0.4f, 0) })
            .Add(new Rotazione { velocita = -55 });

        var glass = Materials.Glass(Warmth.Lighter(0.35f).WithAlpha(0.2f));
        (glass.Emission, glass.EmissionStrength) = (Warmth.Lighter(0.3f), 1.3f);
        var steel = Materials.Metal(Palette.Mist);
        (steel.Emission, steel.EmissionStrength) = (Palette.Peach, 0.3f);
        AddPart(bulb, 0, Globe, glass);
        AddPart(bulb, 1, Stem, Materials.Unlit(Palette.Amber));
        AddPart(bulb, 2, Filament, Materials.Unlit(Palette.Coral));
        AddPart(bulb, 3, Cap, steel);

        var light = bulb.Child("Light");
        AddGlow(light.Child("Spill").At(0, 0, 1), Spill, width: 7.5f);
        AddGlow(light.Child("Halo").At(0, 0, 0.8f), Warmth, width: 3.4f);
    }

    private static void AddGlow(SceneObject holder, Color color, float width)
    {
        var glow = holder.Sprite(Art.Sprite("halo").Sized(width)).Require<SpriteRenderer>();
        glow.Color = color;
        // Additive blending lets the glow only brighten what is behind it.
        glow.Material = new Material(Color.White) { Shading = Shading.Unlit, Blend = Blend.Additive };
    }

    private static void AddPart(SceneObject bulb, int number, Shape shape, Material material) =>
        bulb.Child($"BONG_DEN_{number}").Model(shape, material, shadow: false).Add<Shatterable>();
}
