namespace Pacifolium.ActionPack;

/// <summary>The far scenery of the sets. It is painted and unlit, which costs far less to draw than models would.</summary>
public static class ShowScenery
{
    private const int SkylineRepeats = 5;
    private const float SkylineAspect = 360f / 1600;
    private const int FansPerPicture = 6;
    private const float FanHeight = 1.62f;

    /// <summary>The green in which the skyline's picture ends.</summary>
    public static Color Grass => Color.Hex(0x8CCF95);

    private static Texture Fans => field ??= Repeating(Art.Texture("fans", 1024));

    private static Texture Fairground => field ??= Repeating(Art.Texture("skyline", 2048));

    private static Texture Cloud => field ??= Art.Texture("cloud", 400);

    extension(SceneObject parent)
    {
        /// <summary>Hills, tents and a big wheel, standing in a circle round the origin.</summary>
        public SceneObject Skyline(float radius)
        {
            var height = MathF.Tau * radius / SkylineRepeats * SkylineAspect;
            var wall = Shape.Sheet(40, 1, (u, v) => Quaternion.Euler(new(0, 360 * u, 0)) * new Vector3(0, v * height, radius));
            return parent.Cutout("Skyline", wall, Fairground, new(SkylineRepeats, 0.99f));
        }

        /// <summary>A ring of drifting clouds round the origin.</summary>
        public SceneObject Clouds(float radius, float height, int count = 12)
        {
            var ring = Shape.Many(count, i => Card(4, 1.8f).Scale(radius * (0.05f + i % 3 * 0.012f))
                .Move(0, height * (1 + i * 7 % 5 * 0.22f), radius).Turn(0, 360f * i / count + 12, 0));
            return parent.Cutout("Clouds", ring, Cloud, Vector2.One).With(new Sway { Turn = new(0, 4, 0), Seconds = 40 });
        }

        /// <summary>A bouncing row of spectators who look along -z. Rows with different numbers differ in order and beat.</summary>
        public SceneObject FanRow(int seats, int number = 0)
        {
            var row = Card(seats * ShowSet.SeatWidth, FanHeight).Move(0, -0.12f);
            var fans = parent.Cutout("Fans", row, Fans, new((float)seats / FansPerPicture, 0.99f), number * 2f / FansPerPicture);
            return fans.With(new Sway { Shift = new(0, 0.1f, 0), Seconds = 0.6f, Phase = number * 0.4f });
        }

        /// <summary>Ground that no shadow falls on, exactly in its painted colours.</summary>
        public SceneObject FarGround(string name, Shape shape) => parent.Child(name).Model(shape, Materials.Unlit(), shadow: false);

        private SceneObject Cutout(string name, Shape shape, Texture picture, Vector2 tiling, float shift = 0)
        {
            var paint = Materials.Unlit(texture: picture);
            (paint.Blend, paint.Tiling, paint.Offset) = (Blend.Alpha, tiling, new(shift, (1 - tiling.Y) / 2));
            return parent.Child(name).Model(shape, paint, shadow: false);
        }
    }

    /// <summary>A flat ring that faces up.</summary>
    public static Shape Band(float from, float to) =>
        Shape.Sheet(40, 1, (u, v) => Quaternion.Euler(new(0, 360 * u, 0)) * Vector3.UnitZ * (from + (to - from) * v));

    /// <summary>A lawn mown in rings, from one radius out to another.</summary>
    public static Shape Lawn(float from, float to, int rings) => Shape.Many(rings, i =>
        Band(from + (to - from) * i / rings, from + (to - from) * (i + 1) / rings)
            .Paint((rings - i) % 2 == 1 ? Grass : Grass.Darker(0.06f)));

    /// <summary>Flat copies of a mark, spread evenly over a patch of ground in the given colours.</summary>
    public static Shape Strewn(Shape mark, int count, float width, float depth, IReadOnlyList<Color> colors) => Shape.Many(count, i =>
        mark.PaintRest(colors[i % colors.Count]).Turn(90, i * 67, 0)
            .Move((i * 0.7549f % 1 - 0.5f) * width, 0, (i * 0.5698f % 1 - 0.5f) * depth));

    private static Shape Card(float width, float height) => Shape.Sheet(1, 1, (u, v) => new((u - 0.5f) * width, v * height, 0));

    private static Texture Repeating(Texture picture)
    {
        picture.Repeats = true;
        return picture;
    }
}
