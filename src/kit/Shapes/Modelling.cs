namespace Pacifolium.Kit;

/// <summary>Puts shapes on scene objects.</summary>
public static class Modelling
{
    /// <summary>Shows a shape, whose colours multiply the material's, and goes on with the object.</summary>
    public static SceneObject Model(
        this SceneObject owner, Shape shape, Material? material = null, Color? tint = null, bool shadow = true) =>
        owner.With(new MeshRenderer { Mesh = shape.Mesh, Material = material, Color = tint ?? Color.White, CastsShadow = shadow });
}
