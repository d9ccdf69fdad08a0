/*
 * Checks the assets behind the renderer: art files, rasters of vector sprites, texture edits,
 * meshes and what a copied renderer shares. Most tests pick inputs whose correct result differs
 * from that of a likely mistake, such as a flipped image or a shared value.
 */
namespace Pacifolium.Tests;

public sealed class AssetTests : RuntimeTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void ArtIsFoundBesideItsCallerUprightAndWithStraightAlpha()
    {
        var sprite = Art.Sprite("arrow");
        Assert.Equal(new Vector2(2, 1), sprite.Size);
        // Of two points one above the other only the upper is opaque, so an image read upside down
        // would swap the answers.
        Assert.Equal((1, 0), (sprite.AlphaAt(new(0.25f, 0.75f)), sprite.AlphaAt(new(0.25f, 0.25f))));

        var texture = Art.Texture("arrow", width: 20);
        // An alpha of 153 is 0.6. Blue is still 255, where premultiplied colour would have lowered
        // it to 153.
        Assert.Equal(Color.Bytes(0, 0, 255, 153), texture.GetPixel(15, 2));
        Assert.Equal(Red, Sprite.FromPng(texture.ToPng()).TextureFor(20)!.GetPixel(5, 8));
        // The same name with another caller's path finds nothing, because the search begins at the
        // folder of the caller.
        Assert.Throws<FileNotFoundException>(() => Art.Sprite("arrow", "/another/toy/Toy.cs"));
    }

    [Fact]
    public void AGrowingSpriteStaysSharpWithFewRasters()
    {
        var sprite = Art.Sprite("arrow");
        var rasters = Enumerable.Range(30, 600).Select(width => (Wanted: width, Texture: sprite.TextureFor(width)!)).ToList();
        // A raster may be slightly too small or about twice too large, which lets one serve many
        // widths: at most nine cover the 600 widths from 30 to 629.
        Assert.All(rasters, raster => Assert.InRange(raster.Texture.Width, raster.Wanted * 0.85, raster.Wanted * 2.2));
        Assert.InRange(rasters.DistinctBy(raster => raster.Texture).Count(), 1, 9);
    }

    [Fact]
    public void BlocksAreClippedToTheTextureAndReportedTogether()
    {
        var texture = new Texture(8, 8);
        // Of this 2 by 2 block only texel (0, 7) lies inside, and its colour is the second in the
        // array. A wrong offset when clipping would write white.
        texture.SetPixels(-1, 7, 2, 2, [Color.White, Red, Color.White, Color.White]);
        texture.SetPixel(3, 5, Red);
        texture.SetPixel(40, 5, Red);

        Assert.Equal(Red, texture.GetPixel(0, 7));
        Assert.Equal(2, texture.GetPixels().Count(color => color.A > 0));
        // The block spans both edits, with its right and top edges exclusive: x from 0 to 4, y
        // from 5 to 8. Taking it clears it.
        Assert.Equal(new TexelBlock(0, 5, 4, 8), texture.TakeChanges());
        Assert.True(texture.TakeChanges().IsEmpty);
    }

    [Fact]
    public void ACopySharesItsAssetsButNotWhatIsSetOnTheRenderer()
    {
        var mesh = Shape.Cube(1).ToMesh();
        var stretch = mesh.AddBlendShape(point => point * new Vector3(1, 3, 1));
        var original = new SceneObject().Mesh(mesh, Materials.Plastic(Red)).Require<MeshRenderer>();
        original.SetBlendWeight(stretch, 100);
        original.Values.Set("_Amount", 1);

        var copy = original.Owner.Copy().Require<MeshRenderer>();
        Assert.Same(original.Material, copy.Material);
        Assert.Equal(1, copy.Values.GetFloat("_Amount"));
        copy.SetBlendWeight(stretch, 50);
        copy.Values.Set("_Amount", 2);
        // OwnMaterial gives the copy a material of its own, so the shared one stays red.
        copy.OwnMaterial.SetColor("_Color", Color.White);

        // The stretch triples the height at weight 100 and doubles it at 50, while the mesh itself
        // keeps its height of 1.
        Assert.Equal([1, 3, 2], new[] { mesh.Bounds, original.Bounds, copy.Bounds }.Select(box => MathF.Round(box.Size.Y, 3)));
        Assert.Equal((Red, 1f), (original.Material!.Color, original.Values.GetFloat("_Amount")));
    }

    [Fact]
    public void RecalculatedNormalsPointOutwardAcrossSeams()
    {
        var ball = Shape.Sphere(1, sides: 24).ToMesh();
        ball.RecalculateNormals();
        // On a unit ball the position is also the outward normal, so a correct normal gives a dot
        // product close to 1.
        Assert.All(ball.Triangles, i => Assert.InRange(Vector3.Dot(ball.Positions[i], ball.Normals[i]), 0.995f, 1.01f));
    }
}
