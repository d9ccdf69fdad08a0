namespace Pacifolium.FirstToys;

/// <summary>One stretch of the tube, squeezed while a finger is on it.</summary>
public sealed class TubeSector : Component
{
    public Toothpaste Tube = null!;
    public int Index;

    public void Squeeze(Tocco touch)
    {
        if (!touch.isOnGameObject || Tube.settori[Index] <= 0)
            return;
        Tube.PremiTubo(Index);
        Tube.Suona();
    }
}
