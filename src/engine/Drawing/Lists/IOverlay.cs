namespace Pacifolium.Engine;

/// <summary>Draws over every camera, in logical pixels and in the order of its calls.</summary>
public interface IOverlay
{
    void Draw(DrawList list);
}
