/*
 * Fills a sphere of radius 60 around the sky object's origin with random stars and galaxy clouds.
 * Build gathers the clouds and the small stars into one list of Glow values, which MeshOf turns
 * into a single mesh of flat quads. The bright stars are objects of their own, because each
 * carries a sprite and a trail. ShootingStar is a separate particle style, which Build doesn't
 * use.
 */
namespace Pacifolium.FirstToys;

/// <summary>The stars and the band of the galaxy, on a sphere around the viewer.</summary>
internal static class StarField
{
    private const float Distance = 60;
    private const int FaintStars = 3600;
    private const int BandStars = 2600;
    private const int BandClouds = 90;
    private const int BrightStars = 420;

    private static readonly Color[] StarColors =
        [Color.White, Color.Hex(0xBBD4FF), Color.Hex(0xFFE2B0), Color.Hex(0x9FE4F2), Color.Hex(0xF5C4E6)];

    private static readonly Color[] CloudColors = [Palette.Violet, Palette.Sky, Color.Hex(0xD77FCB)];

    public static ParticleStyle ShootingStar => new()
    {
        Burst = 1,
        Nozzle = Nozzle.Box(new(24, 20, 0)),
        Speed = (30, 45),
        Lifetime = 0.7f,
        Size = 0.5f,
        Stretch = 0.3f,
        Glows = true,
        Sprite = EffectSprites.Glow,
    };

    public static void Build(SceneObject sky, SceneObject camera)
    {
        // Ends up with 90 clouds and 6200 stars, thus 25160 vertices. Additive blending sums the
        // light, so the order of the list doesn't change the picture.
        var glows = new List<Glow>();
        for (var i = 0; i < BandClouds; i++)
            glows.Add(new(InBand(0.1f), Rng.Range(8f, 14f), Rng.Pick(CloudColors).WithAlpha(0.11f)));
        for (var i = 0; i < FaintStars + BandStars; i++)
        {
            var direction = i < FaintStars ? Rng.Direction : InBand(0.24f);
            glows.Add(new(direction, Rng.Range(0.13f, 0.3f), Rng.Pick(StarColors).WithAlpha(Rng.Range(0.4f, 1f))));
        }

        sky.Child("Faint").Mesh(MeshOf(glows), new Material
        {
            Shading = Shading.Unlit,
            Blend = Blend.Additive,
            IsDoubleSided = true,
            Shader = new(Art.Text("starlight.glsl")),
        });
        var bright = sky.Child("Bright");
        for (var i = 0; i < BrightStars; i++)
            AddBrightStar(bright, camera);
    }

    private static void AddBrightStar(SceneObject sky, SceneObject camera)
    {
        var (size, color) = (Rng.Range(1f, 3f), Rng.Pick(StarColors));
        var star = sky.Child("Star").At(Rng.Direction * Distance);
        // The facing is taken from the position, so the star must be placed first.
        star.LocalRotation = Quaternion.Facing(star.LocalPosition.Normalized);
        star.Sprite(Art.Sprite("star").Sized(size), order: 2, color).Add(new Trail
        {
            Width = size * 0.11f,
            Carrier = camera,
            Spacing = 2,
            Lifetime = 1.6f,
            HasRoundEnds = false,
            Color = color.WithAlpha(0.8f),
            WidthAlong = Curve.Lines((0, 1), (1, 0)),
            SortingOrder = 1,
        });
    }

    /// <summary>
    /// Turns forward by a random yaw to reach a point on a level circle, tilts that circle, nudges
    /// the point by an offset scaled with spread, and brings it back to length one.
    /// </summary>
    private static Vector3 InBand(float spread) =>
        (Quaternion.Euler(0, 8, 58) * (Quaternion.Euler(0, Rng.Range(0f, 360f), 0) * Vector3.Forward) + Rng.InSphere * spread).Normalized;

    private static Mesh MeshOf(List<Glow> glows)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        // Both triangles share the diagonal from corner 0 to corner 2. The vertex lists keep four
        // entries to a glow in the same order, so glow 2 owns vertices 8 to 11 and gets the
        // indices 8, 9, 10, 8, 10, 11.
        int[] quad = [0, 1, 2, 0, 2, 3];
        return new()
        {
            Positions = [.. glows.SelectMany(glow => corners.Select(glow.Corner))],
            Uvs = [.. glows.SelectMany(_ => corners)],
            Colors = [.. glows.SelectMany(glow => corners.Select(_ => glow.Color))],
            Triangles = [.. glows.SelectMany((_, i) => quad.Select(corner => i * corners.Length + corner))],
        };
    }

    private readonly record struct Glow(Vector3 Direction, float Radius, Color Color)
    {
        /// <summary>
        /// Maps uv from 0..1 to -Radius..Radius: with Radius 0.2, uv (0, 1) becomes (-0.2, 0.2, 60)
        /// before it is turned towards Direction.
        /// </summary>
        public Vector3 Corner(Vector2 uv) => Quaternion.Facing(Direction) * ((uv * 2 - Vector2.One) * Radius).WithZ(Distance);
    }
}
