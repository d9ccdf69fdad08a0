/// <summary>Marks the gap between the boards. It is the rope's travel, not this volume, that ends the level.</summary>
public sealed class BHTerminusTrigger : Component
{
    public BHManController? _BHManController;

    public void Init(BHManController controller) => _BHManController = controller;
}
