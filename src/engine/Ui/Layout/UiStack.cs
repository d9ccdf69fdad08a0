/*
 * Measures the active children in one pass, lets Hold fit the rectangle and place the block, then
 * walks the same list again to give each child its lower left corner.
 */
namespace Pacifolium.Engine;

/// <summary>Lines its children up at their own sizes: left to right, or top to bottom.</summary>
public sealed class UiStack : UiLayout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    internal override void Arrange()
    {
        var members = Members();
        var (along, across) = IsVertical ? (1, 0) : (0, 1);
        var size = Vector2.Zero;
        foreach (var member in members)
        {
            size[along] += member.Size[along];
            size[across] = MathF.Max(size[across], member.Size[across]);
        }

        size[along] += Spacing * Math.Max(members.Count - 1, 0);
        var block = Hold(size);
        var used = 0f;
        foreach (var member in members)
        {
            var corner = block.Min + (size - member.Size) * Alignment;
            // Y grows upwards, so columns fill downwards: with the block's top at 100 and spacing
            // 10, children 30 and 20 high get corners at 70 and 40.
            corner[along] = IsVertical ? block.Max.Y - used - member.Height : block.X + used;
            member.PlaceByLayout(corner);
            used += member.Size[along] + Spacing;
        }
    }
}
