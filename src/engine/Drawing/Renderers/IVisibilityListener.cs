namespace Pacifolium.Engine;

/// <summary>A component that hears when the renderer on its object has left the view of every camera.</summary>
public interface IVisibilityListener
{
    void BecameInvisible();
}
