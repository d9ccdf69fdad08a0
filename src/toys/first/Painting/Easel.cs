namespace Pacifolium.FirstToys;

/// <summary>The parts that the painters' scenes are made of.</summary>
internal static class Easel
{
    /// <summary>An upright rectangle that shows a whole texture.</summary>
    public static Shape Sheet(Vector2 size) => Shape.Sheet(1, 1, (u, v) => new((u - 0.5f) * size.X, (v - 0.5f) * size.Y, 0));

    public static Texture Block(int side, Color color) => Texture.Generate(side, side, _ => color);

    /// <summary>Gives a brush painter a canvas, of which only the middle is shown, and the surface that takes its finger.</summary>
    public static SceneObject Mount(Pennello painter, Vector2 size, Vector2 shown, int texelsPerUnit, string shader)
    {
        (painter.resX, painter.resY) = ((int)(size.X * texelsPerUnit), (int)(size.Y * texelsPerUnit));
        var canvas = Canvas(painter.Owner, Sheet(shown).Uv(point => point.XY / size + Anchor.Center), shader);
        painter.materialeFoglio = canvas.Require<MeshRenderer>().Material!;
        painter.meshCollider = painter.Owner.Child("Surface").Add(new MeshCollider3D { Mesh = Sheet(size).ToMesh() });
        painter.meshCollider.Owner.Add(new BrushCentring { Painter = painter, TexelsPerUnit = texelsPerUnit });
        return canvas;
    }

    /// <summary>
    /// Gives a board painter the same. A stamp that overhangs the canvas is dropped, so towards the border and a little beyond
    /// it the surface's texture coordinates stop at the last place where the brush fits: edges and corners are easy to reach.
    /// </summary>
    public static void Mount(BoardPainter painter, SceneObject board, Vector2 size, string shader)
    {
        const float Beyond = 0.35f;
        var texels = new Vector2(painter.demosfondoVetro.Width, painter.demosfondoVetro.Height);
        var inner = size / 2 - size / texels * (painter.pennelloCancellino.Width / 2 + 0.25f);
        var outer = size / 2 + new Vector2(Beyond);
        Vector2[] stops = [-outer, -inner, inner, outer];
        var surface = Shape.Sheet(3, 3, (u, v) => new(stops[(int)MathF.Round(u * 3)].X, stops[(int)MathF.Round(v * 3)].Y, 0))
            .Uv(point => Vector2.Clamp(point.XY, -inner, inner) / size + Anchor.Center);

        painter.m_obj = Canvas(board, Sheet(size), shader, new Texture((int)texels.X, (int)texels.Y)).With(new SoftCopy());
        painter.meshCollider = painter.m_obj.Add(new MeshCollider3D { Mesh = surface.ToMesh() });
    }

    private static SceneObject Canvas(SceneObject parent, Shape sheet, string shader, Texture? texture = null)
    {
        var material = Materials.Unlit(texture: texture);
        (material.Blend, material.Shader) = (Blend.Alpha, new(Art.Text("canvas.glsl") + shader));
        var canvas = parent.Child("Canvas").Model(sheet, material);
        var renderer = canvas.Require<MeshRenderer>();
        (renderer.SortingOrder, renderer.CastsShadow) = (1, false);
        return canvas;
    }
}
