namespace Pacifolium.Engine;

/// <summary>Rewrites the quads of the unsliced image on its object each time it is drawn.</summary>
public interface IUiImageEffect
{
    /// <summary>Four vertices a quad, in the object's own space: bottom left, top left, top right, bottom right.</summary>
    void ModifyMesh(List<Vertex> quads);
}
