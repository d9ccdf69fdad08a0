using KVB;

namespace Pacifolium.SecondToys;

/// <summary>What surrounds the lawn: striped turf beneath it, paving in front, and a fence with bushes behind.</summary>
internal static class Garden
{
    private const int Stripes = 6;
    private const float FenceZ = Lawn.Length / 2 + 0.8f;
    private static readonly Color Turf = Color.Hex(0xAAD878);
    private static readonly Color Bush = Color.Hex(0x4C9E63);

    private static Shape Ground => field ??=
        Shape.Many(Stripes, i => Shape.Plane(Lawn.Width / Stripes + 0.03f, Lawn.Length + 0.2f)
            .Move((i - (Stripes - 1) / 2f) * (Lawn.Width / Stripes + 0.03f), 0).Paint(Turf.Darker(i % 2 * 0.09f)))
        + Shape.Plane(12, 20).Move(0, -0.06f).Paint(Color.Hex(0xB59A7A));

    private static Shape Stonework => field ??=
        Shape.Many(18, i => Slab(1.06f, 0.9f, i)
            .Move((i % 6 - 2.75f + i / 6 % 2 * 0.5f) * 1.12f, -0.08f, -Lawn.Length / 2 - 0.62f - i / 6 * 0.96f))
        + Shape.Many(9, i => Slab(0.26f, 0.69f, i).Move(Lawn.Width / 2 + 0.22f, -0.02f, (i - 4) * 0.72f)).Paired();

    private static Shape Fence => field ??=
        Shape.Extrude("M-0.16 0 L0.16 0 L0.16 1.1 L0 1.35 L-0.16 1.1Z", 0.07f).Row(15, (0.46f, 0))
        + Shape.Box(7, 0.13f, 0.06f).Row(2, (0, 0.55f)).Move(0, 0.6f, 0.07f);

    private static Shape Berry => Shape.Sphere(0.08f, sides: 6);

    private static Shape Bushes => field ??= Shape.Many(9, i =>
        Shape.Pebble(1.5f, 1.3f, 1.4f, seed: i, roughness: 0.3f, sides: 14).Gradient(Bush.Darker(0.3f), Bush.Lighter(0.12f))
            .Scatter(7, Berry.Paint(i % 2 == 0 ? Palette.Coral : Palette.Butter), point => point.Y > 0.2f, seed: i)
            .Move((i - 4) * 0.8f, 0.55f, 0.85f + i % 2 * 0.8f));

    public static void Build(SceneObject garden)
    {
        garden.Child("Ground").Model(Ground, Materials.Matte(), shadow: false);
        garden.Child("Stonework").Model(Stonework, Materials.Matte(), shadow: false);
        garden.Child("Fence").At(0, 0, FenceZ).Model(Fence, Materials.Matte(Palette.Paper));
        garden.Child("Bushes").At(0, 0, FenceZ).Model(Bushes, Materials.Matte(), shadow: false);

        // The upright face catches a finger beyond the lawn, so that the mower stops short of the fence.
        garden.Child("Drivable").OnLayer(LayerMask.LayerNamed(LawnMowerManager.GroundLayer))
            .With(new BoxCollider3D { Size = new(30, 1, 30), Center = new(0, -0.5f, 0) })
            .With(new BoxCollider3D { Size = new(30, 20, 1), Center = new(0, 0, FenceZ - 0.2f) });
    }

    private static Shape Slab(float width, float length, int index) =>
        Shape.Box(width, 0.16f, length, 0).Taper(0.94f).Paint(Color.Mix(Palette.Linen, Palette.Peach, index * 0.37f % 1));
}
