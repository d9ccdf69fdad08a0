/*
 * Checks by pixels that the renderer draws what the scene says: sorting, cameras, overlays,
 * changed assets, shadows, materials, shaders and image effects. A test places things on GlTest's
 * white stage, draws, and looks at points where a wrong result would show another colour. Tests of
 * change draw once before it, since a first picture would have to read everything anyway.
 */
namespace Pacifolium.Tests;

public sealed class PictureTests : GlTest
{
    [GlFact]
    public void SpritesSortByLayerOrderDepthAndAgeBehindSolids()
    {
        // A blue strip crosses five red things, each of which must win for one reason. This one
        // has the top layer, against a lower order and a place farther back.
        At(0, 4, 1).Sprite(Sprite.White, -9, Red).Require<Renderer>().SortingLayer = SortingLayer.Top;
        // The higher order wins although the sprite lies farther back.
        At(0, 2, 1).Sprite(Sprite.White, 1, Red);
        // With layer and order equal, the smaller Z is nearer and wins.
        At(0, 0, -1).Sprite(Sprite.White, 0, Red);
        At(0, -4, -1).Model(Shape.Cube(1), Materials.Unlit(Red));
        At(0, 0).Sprite(Sprite.White.Sized(2, 10), 0, Blue);
        // Everything is equal but age, so the sprite made after the strip goes on top.
        At(0, -2).Sprite(Sprite.White, 0, Red);
        Draw();
        Assert.All([4, 2, 0, -2, -4], y => AssertSeen(Red, 0, y));
    }

    [GlFact]
    public void LaterCamerasAndClippedOverlaysDrawOnTop()
    {
        Stage.Camera.Mask = LayerMask.All.Without(3);
        // Clearing only the depth keeps the first camera's picture and forgets how near its blue
        // cube was, so the red cube shows on top though it lies ten units farther back.
        At(0, 0, -10).Add(new Camera { IsOrthographic = true, Order = 1, Clear = ClearMode.Depth, Mask = LayerMask.Of(3) });
        At(0, 0, -5).Model(Shape.Cube(3), Materials.Unlit(Blue));
        At(0, 0, 5).OnLayer(3).Model(Shape.Cube(1), Materials.Unlit(Red));
        DrawSystem.Current.Overlays.Add(new LeftCurtain());
        Draw();
        AssertSeen(Red, 0.2f, 0);
        // At x = 1 the point is inside the blue cube, which reaches 1.5, but outside the red one,
        // which reaches 0.5.
        AssertSeen(Blue, 1, 0);
        AssertSeen(Green, -0.2f, 0);
    }

    [GlFact]
    public void ChangesToTexturesAndMeshesShowInTheNextPicture()
    {
        // Without smoothing a texel has hard edges, so one changed pixel can be told from its
        // neighbours.
        var canvas = new Texture(4, 4) { IsSmooth = false };
        canvas.Fill(Blue);
        At(0, 3).Sprite(Sprite.FromTexture(canvas).Sized(4));
        var mesh = Shape.Cube(1).ToMesh();
        var slide = mesh.AddBlendShape(point => point + Vector3.UnitX * 2);
        var block = At(0, -3).Mesh(mesh, Materials.Unlit(Green)).Require<MeshRenderer>();
        block.SetBlendWeight(slide, 0);
        Draw();

        canvas.SetPixel(3, 1, Red);
        block.SetBlendWeight(slide, 100);
        Draw();
        // The sprite is 4 wide around (0, 3), so a pixel covers one unit and (3, 1) has its middle
        // at (1.5, 2.5), counting rows from the bottom.
        AssertSeen(Red, 1.5f, 2.5f);
        AssertSeen(Blue, 1.5f, 3.5f);
        // At full weight the cube moves two to the right and leaves its old place white.
        AssertSeen(Green, 2, -3);
        AssertSeen(Color.White, 0, -3);
    }

    [GlFact]
    public void ShadowsFallFromUnseenCastersAndFollowThem()
    {
        Stage.WithWall(3);
        var ball = At(-3.6f, 2).Model(Shape.Sphere(0.6f));
        // Following the light from the ball until it has gone 3 along Z gives the point on the
        // wall where the shadow falls.
        var spot = ball.Position + Light.KeyDirection * (3 / Light.KeyDirection.Z);
        Draw();
        // A shadow is darker than the white wall but not black, so a range is checked rather than
        // a colour.
        Assert.InRange(Seen(spot.X, spot.Y).G, 0.4f, 0.9f);

        // As in the game's loop, the next picture's shadows are sent before the last picture is shown, which keeps its own.
        ball.At(0, -2);
        Prepare();
        Assert.InRange(Seen(spot.X, spot.Y).G, 0.4f, 0.9f);
        Renderer.Paint();
        AssertSeen(Color.White, spot.X, spot.Y);
    }

    [GlFact]
    public void ShadowsOfRestingCastersStandWhileOthersMoveAndFollowThemWhenTheyDo()
    {
        Stage.WithWall(3);

        // Finer ones at the corners hold the shadow map's extent, and rest there with enough triangles to be worth keeping.
        foreach (var (x, y) in new[] { (-3.2f, 4.5f), (3.2f, 4.5f), (-3.2f, -4.5f), (3.2f, -4.5f) })
            At(x, y).Model(Shape.Sphere(0.3f, sides: 64));
        var resting = At(-3.2f, 2).Model(Shape.Sphere(0.6f));
        var moving = At(1, 2).Model(Shape.Sphere(0.6f));
        var toWall = Light.KeyDirection * (3 / Light.KeyDirection.Z);
        Draw();
        // The ball goes down from 2 to -1, one unit a picture, while the other stays where it is.
        for (var i = 1; i <= 3; i++)
        {
            moving.At(1, 2 - i);
            Draw();
        }

        var (restingSpot, movingSpot) = (resting.Position + toWall, moving.Position + toWall);
        Assert.InRange(Seen(restingSpot.X, restingSpot.Y).G, 0.4f, 0.9f);
        Assert.InRange(Seen(movingSpot.X, movingSpot.Y).G, 0.4f, 0.9f);
        // Three units up is where the moving ball's shadow fell at first; it must not linger
        // there.
        AssertSeen(Color.White, movingSpot.X, movingSpot.Y + 3);

        // Once the resting ball moves, a shadow kept from earlier pictures has to be made anew:
        // gone from the old spot and cast four units lower.
        resting.At(-3.2f, -2);
        Draw();
        AssertSeen(Color.White, restingSpot.X, restingSpot.Y);
        Assert.InRange(Seen(restingSpot.X, restingSpot.Y - 4).G, 0.4f, 0.9f);
    }

    [GlFact]
    public void AFadingCasterThrowsAPalerShadowThanASolidOne()
    {
        Stage.WithWall(3);
        var solid = At(-3, 2).Model(Shape.Sphere(0.6f));
        var fading = At(0, 2).Model(Shape.Sphere(0.6f), tint: Color.White.WithAlpha(0.3f));
        var toWall = Light.KeyDirection * (3 / Light.KeyDirection.Z);
        Draw();

        var (solidSpot, fadingSpot) = (solid.Position + toWall, fading.Position + toWall);
        var (full, pale) = (Seen(solidSpot.X, solidSpot.Y), Seen(fadingSpot.X, fadingSpot.Y));
        // The fading ball's shadow must be lighter than the solid one's by a clear margin, yet
        // still differ from the white wall.
        Assert.True(full.G + 0.05f < pale.G && pale.G < 0.97f, $"solid {full.G}, fading {pale.G}");
    }

    [GlFact]
    public void ASmallThingLitAtTheCornersOfItsTinyTrianglesLooksLitAtEachPixel()
    {
        var plastic = Materials.Plastic(Palette.Coral);
        At(0, 0).Model(Shape.Sphere(0.5f, 48), plastic);
        // The offsets form a grid of 7 by 7 points, 0.12 apart and centred on the ball.
        var offsets = Enumerable.Range(0, 49).Select(i => new Vector2(i % 7 - 3, i / 7 - 3) * 0.12f).ToList();
        Draw();
        var corners = offsets.Select(offset => Seen(offset.X, offset.Y)).ToList();

        // A second side keeps a material's light at each pixel.
        plastic.IsDoubleSided = true;
        Draw();
        var pixels = offsets.Select(offset => Seen(offset.X, offset.Y)).ToList();

        var differences = corners.Zip(pixels, (a, b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length()).ToList();
        Assert.True(differences.Max() < 0.06f, $"The pictures differ by up to {differences.Max()}.");
        // Two flat pictures would also agree, so the light has to vary by more than 0.25 across
        // the ball.
        Assert.True(corners.Max(color => color.G) - corners.Min(color => color.G) > 0.25f, "The ball is lit flat.");
        // The brightest point must be the same in both, which small differences alone would not
        // prove.
        Assert.Equal(pixels.IndexOf(pixels.MaxBy(color => color.G)), corners.IndexOf(corners.MaxBy(color => color.G)));
    }

    [GlFact]
    public void MaterialsCutDissolveAddAndTakeAMatcap()
    {
        // Alpha rises from 0 at the left to 1 at the right, so a cut at 0.5 removes the left half
        // of the box: white at x = -1, red at x = 1.
        var ramp = Materials.Unlit(Red, Texture.Generate(64, 1, uv => Color.White.WithAlpha(uv.X)));
        ramp.SetFloat("_CutOff", 0.5f);
        At(0, 4).Model(Shape.Box(4, 1, 1).UvFromFront(), ramp);
        // A threshold of 1 dissolves the sprite entirely, and the white stage shows.
        At(-1, 2).Sprite(Sprite.White, 0, Red).Require<Renderer>().Values.Set(ShaderValues.Threshold, 1);
        At(1, 2).Sprite(Sprite.White, 0, Red);
        // Blue added to the red below it gives magenta; ordinary blending would give plain blue.
        At(1, 2).Sprite(Sprite.White, 1, Blue).Require<Renderer>().OwnMaterial.Blend = Blend.Additive;
        At(0, -2).Model(Shape.Sphere(1), new Material { Matcap = Texture.Generate(32, 32, uv => uv.Y > 0.5f ? Green : Blue) });
        Draw();
        AssertSeen(Color.White, -1, 4);
        AssertSeen(Red, 1, 4);
        AssertSeen(Color.White, -1, 2);
        AssertSeen(new Color(1, 0, 1), 1, 2);
        // The point is above the ball's middle, where the surface faces upward and takes the
        // matcap's green half.
        AssertSeen(Green, 0, -1.5f);
    }

    [GlFact]
    public void SnippetsTakeTheirValuesAndABrokenOneIsLoggedOnce()
    {
        var painted = new Material { Shader = new("uniform vec4 _Paint; void surface(inout Surface s) { s.color = _Paint; }") };
        painted.SetColor("_Paint", Red);
        var plain = At(-1, 0).Sprite(Sprite.White).Require<Renderer>();
        plain.Material = painted;
        // The copy shares the painted material, but its own value for _Paint outranks the
        // material's, so it turns green while the first stays red.
        plain.Owner.Copy().At(1, 0).Require<Renderer>().Values.Set("_Paint", Green);
        // A shader that does not compile leaves the sprite in its plain look, so blue is expected.
        At(0, 2).Sprite(Sprite.White, 0, Blue).Require<Renderer>().OwnMaterial.Shader = new("nonsense");
        Draw();
        // A second picture would log the error again if the failure were not remembered.
        Draw();
        AssertSeen(Red, -1, 0);
        AssertSeen(Green, 1, 0);
        AssertSeen(Blue, 0, 2);
        Assert.Single(TakeErrors());
    }

    [GlFact]
    public void AnImageEffectSeesItsLastOutput()
    {
        // Half of the new picture is mixed with half of the effect's previous output.
        var blend = new Shader("vec4 effect(vec2 uv) { return mix(texture(_MainTex, uv), texture(_PrevFrame, uv), 0.5); }");
        Stage.Camera.Owner.Add<ImageEffect>().Material = new() { Shader = blend };
        Draw();
        Stage.Camera.Background = Color.Black;
        Draw();
        // The capture is only asked for here and is filled by the next picture, so it shows the
        // third one.
        var capture = DrawSystem.CaptureScreen()!;
        Assert.False(capture.IsCompleted);
        Draw();
        // The white first picture gives 1, and each black one after it halves that: 0.5, then
        // 0.25. Mixing with the unprocessed last picture would give 0 here.
        Assert.Equal(0.25f, capture.Result.GetPixel(9, 9).R, 0.01f);
    }

    private sealed class LeftCurtain : IOverlay
    {
        public void Draw(DrawList list)
        {
            list.Clip = new Rect(0, 0, Screen.Width / 2, Screen.Height);
            // The sprite spans the whole screen, so only the clip keeps the right half free.
            list.Sprite(Sprite.White, Rect.Between(Vector2.Zero, Screen.Size), Matrix4x4.Identity, Green);
        }
    }
}
