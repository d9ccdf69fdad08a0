/// <summary>A pencil of one shade. While it is dragged it swaps slots with each pencil that it meets.</summary>
public sealed class ColorPencil : Component
{
    public const string SlotPrefix = "left_";

    public bool is_select;
    public ColorIndex colorIndex = null!;
    public Signal Swapped = new();

    private SpriteRenderer sprite = null!;

    public void SetColor(ColorIndex ci) => (colorIndex, sprite.Color) = (ci, ci.color);

    public bool JudgeFinish() => Owner.Parent!.Name == SlotPrefix + colorIndex.index;

    protected override void Wake() => sprite = Owner.Require<SpriteRenderer>();

    protected override void TriggerEntered(Collider3D other)
    {
        if (!is_select)
            return;
        var (neighbour, newSlot) = (other.Owner, other.Owner.Parent);
        neighbour.SetParent(Owner.Parent);
        neighbour.LocalPosition = Vector3.Zero;
        Owner.SetParent(newSlot);
        Swapped.Raise();
    }
}
