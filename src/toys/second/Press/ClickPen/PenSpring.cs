namespace Pacifolium.SecondToys;

/// <summary>Squeezes a spring, which stands on its object's origin, as the pen's tip goes out.</summary>
public sealed class PenSpring : Component
{
    public SceneObject Tip = null!;

    protected override void LateFrame()
    {
        var pushed = -Tip.LocalPosition.Y / ControllerPencil.TipTravel;
        Owner.Scaled(1, 1 - pushed * PenModels.TipStroke / PenModels.SpringLength);
    }
}
