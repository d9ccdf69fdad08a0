namespace Pacifolium.Engine;

/// <summary>Something that copies of an object share instead of duplicating: a mesh, a sprite, a clip, a template.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";
}
