using Pacifolium.TouchInput;

namespace Pacifolium.FirstToys;

/// <summary>Takes the ball out of the fingers, which would otherwise haul it straight back from its start.</summary>
public sealed class GripBreaker : Component
{
    public SpringDrag Grip = null!;

    public void LetGo()
    {
        Grip.IsEnabled = false;
        Grip.IsEnabled = true;
    }
}
