namespace Pacifolium.Engine;

/// <summary>Short ways to give an object a look. Each returns the object, for chaining.</summary>
public static class RendererBuilding
{
    public static SceneObject Sprite(this SceneObject owner, Sprite sprite, int order = 0, Color? color = null)
    {
        var renderer = owner.Add<SpriteRenderer>();
        (renderer.Sprite, renderer.SortingOrder, renderer.Color) = (sprite, order, color ?? Color.White);
        return owner;
    }

    /// <summary>Shows a mesh in one material, or in one for each sub-mesh.</summary>
    public static SceneObject Mesh(this SceneObject owner, Mesh mesh, params Material[] materials)
    {
        var renderer = owner.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = materials.FirstOrDefault();
        renderer.Materials = materials.Length > 1 ? materials : [];
        return owner;
    }
}
