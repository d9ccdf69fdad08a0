/*
 * Checks what pictures cost: draw calls, garbage, atlas room and live GL objects. Each test builds
 * a scene on GlTest's stage, draws once so that first-time work is done, and then measures or
 * looks at pixels.
 */
namespace Pacifolium.Tests;

public sealed class CostTests : GlTest
{
    [GlFact]
    public void CrowdsTakeFewDrawCallsAndMakeNoGarbage()
    {
        Stage.WithWall(1);
        var block = Shape.Cube(0.1f, rounding: 0);
        var sprites = Palette.Rainbow.Select(color => Square(color).Sized(0.2f)).ToArray();
        // The 900 objects stand in three blocks of 20 rows by 15, with six colours taking turns.
        for (var i = 0; i < 300; i++)
        {
            var (x, y, color) = (i % 15 * 0.3f - 2, i / 15 * 0.15f, Palette.Rainbow[i % 6]);
            At(x, y + 2).Model(block, Materials.Plastic(color));
            At(x, y - 1.5f).Mesh(block.ToMesh(), Materials.Unlit(color));
            At(x, y - 5).Sprite(sprites[i % 6]);
        }

        var mover = At(0, 0, -1).Model(block);
        Draw();
        // Moving one thing makes the second picture differ from the first, so the renderer cannot
        // pass by repeating itself.
        mover.At(2.6f, 0, -1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(Renderer.DrawCalls, 1, 12);
        // This is the mesh for i = 16, in column 1 and row 1, whose colour is 16 % 6 = 4.
        AssertSeen(Palette.Rainbow[4], -2 + 0.3f, -1.5f + 0.15f);
    }

    [GlFact]
    public void MoreSpritesThanTheAtlasHoldsAreAllDrawn()
    {
        var colors = Enumerable.Range(0, 90).Select(i => Color.Hsv(i / 90f, 1, 1)).ToList();
        // Each square starts 0.1 above the one before and covers all but that strip of it, so a
        // look 0.05 into a strip sees one sprite only.
        for (var i = 0; i < colors.Count; i++)
            At(0, i * 0.1f - 4.5f).Sprite(Square(colors[i]).Sized(5).Pivoted(0.5f, 0), i);
        Draw();
        Assert.All([0, 40, 70, 89], i => AssertSeen(colors[i], 0, i * 0.1f - 4.45f));
    }

    [GlFact]
    public void ReleasedAssetsLeaveNoGlObjects()
    {
        Draw();
        // The first toy is made and destroyed before the baseline, so that objects the renderer
        // keeps for good are already counted.
        Open().DestroyNow();
        var baseline = LiveAfterRelease();

        var toy = Open();
        Assert.True(LiveAfterRelease() > baseline);
        toy.DestroyNow();
        Assert.Equal(baseline, LiveAfterRelease());
    }

    private static Sprite Square(Color color) =>
        Sprite.FromSvg("0 0 9 9", $"<rect width='9' height='9' fill='{color}'/>");

    private SceneObject Open()
    {
        var toy = At(0, 0).Mesh(Shape.Cube(1).ToMesh(), new Material { Texture = new Texture(8, 8) }).Sprite(Square(Red).Sized(9));
        Draw();
        return toy;
    }

    private int LiveAfterRelease()
    {
        Resources.ReleaseUnused();
        Draw();
        return Renderer.LiveObjects;
    }
}
