/*
 * Builds solids with the shape factories and measures the resulting mesh drafts. A table pairs a
 * name with a builder and a volume worked out by hand; the main theory receives only the name and
 * looks both up. Soundness is checked in AssertSound, which glyph tests share, while the ray and
 * signed volume measures come from SolidChecks. The remaining tests look at stroke bevels, colour
 * bands, stuck parts and the sharing of meshes.
 */
namespace Pacifolium.Tests;

public sealed class ShapeTests
{
    private const float Pi = MathF.PI;
    private const float Ball = 4 * Pi / 3;

    /// <summary>
    /// Builders are delegates, so a solid is made only when its case runs. Volumes are worked by
    /// hand: the beaker is the outer 2π less a cavity of radius 0.9 and height 1.9, so π(2 − 0.81 ·
    /// 1.9); the plate with two holes and an island is 45 − 9 − 9 + 1 = 28.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Build, float Volume)> Solids = new()
    {
        ["sharp box"] = (() => Shape.Box(1, 2, 3, 0), 6),
        ["box rounded to a ball"] = (() => Shape.Cube(2, 5), Ball),
        ["ellipsoid"] = (() => Shape.Ellipsoid(2, 4, 1), Ball),
        ["capsule"] = (() => Shape.Capsule(1, 3), Ball + Pi),
        ["dome"] = (() => Shape.Dome(1), Ball / 2),
        ["cylinder"] = (() => Shape.Cylinder(1, 2), 2 * Pi),
        ["cone"] = (() => Shape.Cone(1, 3, rounding: 0), Pi),
        ["torus"] = (() => Shape.Torus(1, 0.5f), Pi * Pi / 2),
        ["lathe written top down"] = (() => Shape.Lathe([(0, 1), (1, 0), (0, -1)]), Ball),
        ["wedge"] = (() => Shape.Lathe([(1, 0), (1, 1)], sweep: 90), Pi / 4),
        ["half a washer"] = (() => Shape.Revolve(Outline.Rectangle(1, 1).Move(2, 0), sweep: 180), 2 * Pi),
        ["fluted"] = (() => Shape.Lathe([(1, 0), (1, 1)], flutes: 8, fluteDepth: 0.05f), Pi),
        ["beaker"] = (() => Shape.Vessel(Profile.Straight(0.05f, (0, 0), (1, 0), (1, 2)), 0.1f), Pi * (2 - 0.81f * 1.9f)),
        ["two holes and an island"] = (() => Shape.Extrude("M0 0H9V5H0Z M1 1H4V4H1Z M5 1H8V4H5Z M2 2H3V3H2Z", 1, 0.1f), 28),
        ["bevel wider than the corners"] =
            (() => Shape.Extrude(Outline.Rectangle(4, 4, 0.05f) - Outline.Circle(1), 2, 0.2f), 32 - 2 * Pi),
        ["hole beside a thin wall"] = (() => Shape.Extrude("M0 0H9V5H0Z M0.1 1H4V4H0.1Z", 1, 0.3f), 33.3f),
        ["pillow"] = (() => Shape.Pillow(Outline.Circle(1), 2), Ball),
        ["rod"] = (() => Shape.Rod((0, 0, 0), (0, 0, 5), 1, sides: 20), Ball + 5 * Pi),
        ["warped loop"] = (() => Shape.Tube([(9, 0, 1), (0, 9, -1), (-9, 0, 1), (0, -9, -1)], 1, 20, closed: true), 18.3f * Pi * Pi),
        ["blend"] = (() => Shape.Blend(0.1f, (0, 0, 0, 1), (2, 0, 0, 1)), 2 * Ball),
        ["mirrored"] = (() => Shape.Dome(1).Scale(1, -2, 1).Paired(Vector3.UnitY), 2 * Ball),
        ["bent and twisted"] = (() => Shape.Box(1, 8, 1).Twist(90).Bend(120), 8),
        ["hollow, halved"] = (() => Shape.Sphere(1).Hollow(0.2f).Cut((1, 2, 3)), Ball * (1 - 0.512f) / 2),
        ["painted"] = (() => Shape.Sphere(1).Stripes(4, Palette.Sun).Bands(4, Palette.Sky).Spots(0.3f, Palette.Ink, (0, 0, -1)), Ball),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedFaceOutwardAndHaveTheirVolume(string name)
    {
        var draft = Solids[name].Build().Draft;

        AssertSound(draft);
        // Flat facets cut corners off round solids, hence a band and not equality: a unit ball of
        // 4.19 may measure from 3.69 to 4.44. An inside-out solid has a negative volume and fails
        // here.
        Assert.InRange(draft.Volume() / Solids[name].Volume, 0.88f, 1.06f);
    }

    [Theory]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ")]
    [InlineData("0123456789&?田")]
    public void EveryGlyphExtrudesAndPuffsUp(string glyphs)
    {
        foreach (var outline in glyphs.Select(glyph => Outline.Text($"{glyph}", 1)))
        {
            // With a last argument of 0 the solid is a plain prism, so its volume must be area
            // times depth.
            Assert.Equal(outline.Area * 0.3f, Shape.Extrude(outline, 0.3f, 0).Draft.Volume(), 0.001f);
            AssertSound(Shape.Extrude(outline, 0.3f).Draft);
            AssertSound(Shape.Pillow(outline, 0.3f).Draft);
        }
    }

    [Theory]
    [InlineData("M-49 -27 C-30 -7 -21 4 0 0 C21 -2 8 -37 47 39")]
    [InlineData("M-22 33 C-1 49 31 42 22 20 C21 10 10 4 -2 2 C20 -2 26 -10 25 -20 C24 -45 -10 -42 -24 -31")]
    public void ABevelledStrokeHasNoSpikeWhereItsCurvesJoin(string path)
    {
        var stroke = Outline.Stroke(path, 22);

        // Points inside the stroke must also measure below 0.5, so only a vertex thrown outwards
        // fails.
        Assert.All(Shape.Extrude(stroke, 26, 8).Draft.Vertices, vertex => Assert.True(stroke.Distance(vertex.Position.XY) < 0.5f));
    }

    [Fact]
    public void BandsHaveCrispEdgesBetweenVertices()
    {
        var banded = Shape.Cylinder(1, 2).Band(0.1f, 0.3f, Palette.Coral).Draft;

        Assert.All(SolidChecks.Faces(banded).Select(banded.Corners), face =>
        {
            // The mean height of a face decides its colour, and its three corners must agree, so
            // no face may straddle a band edge.
            var height = (face.A.Position.Y + face.B.Position.Y + face.C.Position.Y) / 3;
            var expected = height is > 0.1f and < 0.3f ? Palette.Coral : Color.White;
            Assert.Equal((expected, expected, expected), (face.A.Color, face.B.Color, face.C.Color));
        });
    }

    [Fact]
    public void StuckPartsStandOnTheSurface()
    {
        var peg = Shape.Box(0.1f, 1, 0.1f).Grounded();

        // The cube's front face lies at z = -1 and the peg is 1 long, so its tip reaches -2;
        // below, the side face at x = 6 gives 7.
        Assert.Equal(-2, Shape.Cube(2).StickOnFront(peg, (0.3f, 0.2f)).Min.Z, 0.01f);
        Assert.Equal(7, Shape.Cube(2).Move(5, 0).Stick(peg, (1, 0, 0)).Max.X, 0.01f);
    }

    [Fact]
    public void EqualShapesShareAMeshAndOthersDoNot()
    {
        Assert.Same(Shape.Sphere(1).Mesh, Shape.Sphere(1).Mesh);
        Assert.NotSame(Shape.Sphere(1).Mesh, Shape.Sphere(1).Paint(Palette.Sun).Mesh);
    }

    private static void AssertSound(MeshDraft draft)
    {
        Assert.All(draft.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length())));
        Assert.All(draft.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
        // One stray ray in 300 (0.0033) passes, two (0.0067) do not.
        Assert.InRange(draft.Leakiness(), 0, 0.004f);

        var faces = SolidChecks.Faces(draft).ToList();
        // A face is shaded from behind when its summed corner normals point against its own
        // facing.
        var shadedFromBehind = faces.Where(i =>
            draft.Corners(i) is var (a, b, c) && Vector3.Dot(a.Normal + b.Normal + c.Normal, draft.Facing(i)) < 0);
        // The length of Facing grows with a face's area, so this limits the share of surface, not
        // of faces: slivers may be wrong up to 0.2 percent.
        Assert.InRange(shadedFromBehind.Sum(i => draft.Facing(i).Length()) / faces.Sum(i => draft.Facing(i).Length()), 0, 0.002f);
    }
}
