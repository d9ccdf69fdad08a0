/*
 * Checks the item catalogue twice: as a list, for its groups, counts and names, and as solid
 * bodies dropped onto a floor. For the second check the kinds are built into one world and
 * simulated together. Faults then yields a text for each rule an item breaks, so one run reports
 * the failing items together.
 */
using Pacifolium.MatchGame;

namespace Pacifolium.Tests.MatchGame;

public sealed class ItemCatalogTests : SolidTest
{
    private const int MostTriangles = 900;

    [Fact]
    public void EveryGroupIsStockedAndNoNameIsUsedTwice()
    {
        string[] keys =
            ["yueqi", "wanju", "food", "zhuti", "animal", "fruit", "yundong", "ball", "che", "number", "gongju", "zimu", "cube"];
        // The order of the keys is compared too, not just their presence.
        Assert.Equal(keys, ItemCatalog.Groups.Select(group => group.Key));
        Assert.True(ItemCatalog.Everyday.Count >= 30);
        Assert.All(ItemCatalog.Groups, group => Assert.True(group.Items.Count >= 6 && group.Icon is not null, group.Key));
        // Levels refer to a kind by its name, so two kinds sharing one could not be told apart.
        Assert.Distinct(ItemCatalog.All.Select(kind => kind.Name));
    }

    [Fact]
    public void EveryItemIsLightShowsItsBestSideAndComesToRest()
    {
        Floor();
        // ToList makes the drops happen now; left lazy, they would only start after the simulation
        // had run.
        var dropped = ItemCatalog.All.Select((kind, i) => (Kind: kind, Item: Drop(kind, i))).ToList();
        Run(15);

        Assert.Empty(dropped.SelectMany(one => Faults(one.Kind, one.Item).Select(fault => $"{one.Kind.Name}: {fault}")));
    }

    private static SceneObject Drop(ItemKind kind, int place)
    {
        // Items stand in rows of twelve, 6 apart: place 0 is at (-33, 2, -33), place 11 at x = 33,
        // and place 12 starts the next row at z = -27.
        var item = Build(root => ItemTemplate.Build(root.At(place % 12 * 6 - 33, 2, place / 12 * 6 - 33), kind));
        item.Rotation = Quaternion.Euler(40, 17 * place, 25);
        item.Require<Body3D>().AngularDrag = 1;
        return item;
    }

    private static IEnumerable<string> Faults(ItemKind kind, SceneObject item)
    {
        if (kind.Shape.TriangleCount > MostTriangles)
            yield return $"{kind.Shape.TriangleCount} triangles";
        // A position that is not a number fails the length comparison, so it is caught as well.
        if (!kind.Shape.Vertices.All(vertex => vertex.Position.Length() < ItemTemplate.Size && float.IsFinite(vertex.Normal.Length())))
            yield return "stray vertices";

        var layout = item.Require<LayoutConfig>();
        // An item's front is its -Z side. Once turned to its layout pose, that side must point at
        // least 17 degrees above the horizontal.
        var front = Vector3.Transform(-Vector3.UnitZ, Quaternion.Facing(layout.Forward, layout.Up));
        if (front.Y < 0.3f)
            yield return "turns its front away from a camera above";

        var body = item.Require<Body3D>();
        // The velocity must be exactly zero, so the body has to come fully to rest, not merely
        // slow down.
        if (body.Velocity != Vector3.Zero || body.Position.Y is < 0 or > ItemTemplate.Size)
            yield return $"at {body.Position} with a velocity of {body.Velocity}";
    }
}
