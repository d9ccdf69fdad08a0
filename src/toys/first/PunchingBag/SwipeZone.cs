namespace Pacifolium.FirstToys;

/// <summary>Passes on a held finger only while it is over the zone, wherever it came down.</summary>
public sealed class SwipeZone : Component
{
    public readonly Signal<Tocco> Swiped = new();

    public void Follow(Tocco touch)
    {
        if (touch.isOnGameObject)
            Swiped.Raise(touch);
    }
}
