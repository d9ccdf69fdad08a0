namespace Pacifolium.FirstToys;

/// <summary>Swaps what shines while the lamp is on for what shines in the dark.</summary>
public sealed class RoomGlow : Component
{
    public SceneObject Lit = null!;
    public SceneObject Dark = null!;
    public WorldText Counter = null!;

    public void Show(bool isOn)
    {
        (Lit.IsActive, Dark.IsActive) = (isOn, !isOn);
        Counter.Color = isOn ? Palette.Ink : Palette.Butter;
    }
}
