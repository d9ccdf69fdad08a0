namespace Pacifolium.Engine;

// Quads are unlit and seen from both sides. They take the blend, tint and shader of their renderer's material,
// and its texture when they are given none.
public sealed partial class DrawList
{
    private DrawItem run;

    /// <summary>Adds a quad from its corners, in order around it.</summary>
    public void Quad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var material = renderer?.Material ?? plain;
        texture ??= material.Texture;
        if (run.Count == 0 || run.Texture != texture || run.Clip != Clip)
        {
            CloseRun();
            run = new DrawItem
            {
                Material = material,
                Values = renderer?.ValuesIfAny,
                Texture = texture,
                Start = vertices.Count,
                Color = material.Color,
                Clip = Clip,
            };
        }

        vertices.AddRange(a, b, c, d);
        run.Count += 4;
    }

    public void Triangle(Texture? texture, in Vertex a, in Vertex b, in Vertex c) => Quad(texture, a, b, c, c);

    /// <summary>Adds a rectangle of the x-y plane, placed by a matrix, that shows a rectangle of the texture.</summary>
    public void Quad(Texture? texture, Rect area, Rect uv, in Matrix4x4 matrix, Color color)
    {
        var corner = Vector3.Transform(new Vector3(area.X, area.Y, 0), matrix);
        var across = matrix.X.AsVector3() * area.Width;
        var up = matrix.Y.AsVector3() * area.Height;
        Quad(
            texture,
            new Vertex(corner, new Vector2(uv.X, uv.Y), color),
            new Vertex(corner + up, new Vector2(uv.X, uv.Y + uv.Height), color),
            new Vertex(corner + up + across, new Vector2(uv.X + uv.Width, uv.Y + uv.Height), color),
            new Vertex(corner + across, new Vector2(uv.X + uv.Width, uv.Y), color));
    }

    /// <summary>Stretches a sprite over a rectangle. A pixel of a sliced border is <paramref name="borderScale"/> units.</summary>
    public void Sprite(Sprite sprite, Rect area, in Matrix4x4 matrix, Color color, float borderScale = 1)
    {
        var size = new Vector2(area.Width, area.Height);
        var scale = new Vector2(matrix.X.AsVector3().Length(), matrix.Y.AsVector3().Length());
        if (color.A <= 0 || size.X * size.Y * scale.X * scale.Y == 0)
            return;
        var pixels = sprite.PixelSize;
        var border = sprite.Border;
        var unitsPerPixel = Vector2.Abs(size) / pixels;
        if (border != Vector4.Zero)
        {
            // Borders that do not fit shrink together, so that round corners stay round.
            var fit = Vector2.Abs(size) / new Vector2(border.X + border.Z, border.Y + border.W);
            unitsPerPixel = new Vector2(MathF.Min(borderScale, MathF.Min(fit.X, fit.Y)));
        }

        var density = unitsPerPixel * scale * PixelsPerUnit(matrix.Translation);
        var texture = sprite.TextureFor(pixels.X * MathF.Max(density.X, density.Y));
        if (border == Vector4.Zero)
        {
            Quad(texture, area, sprite.Region, matrix, color);
            return;
        }

        var region = sprite.Region;
        var xs = Cuts(area.X, area.Width, border.X, border.Z, unitsPerPixel.X);
        var ys = Cuts(area.Y, area.Height, border.Y, border.W, unitsPerPixel.Y);
        var us = Cuts(region.X, region.Width, border.X, border.Z, region.Width / pixels.X);
        var vs = Cuts(region.Y, region.Height, border.Y, border.W, region.Height / pixels.Y);
        for (var cell = 0; cell < 9; cell++)
            Quad(texture, Cell(xs, ys, cell % 3, cell / 3), Cell(us, vs, cell % 3, cell / 3), matrix, color);
    }

    private static Vector4 Cuts(float start, float length, float low, float high, float scale) =>
        new(start, start + low * scale, start + length - high * scale, start + length);

    private static Rect Cell(Vector4 xs, Vector4 ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);

    private void CloseRun()
    {
        if (run.Count > 0 && isInView)
            AddSeeThrough(run);
        run = default;
    }
}
