/// <summary>A carrot's slices in cutting order. The last is the stub.</summary>
public sealed class CarotaPezzi : Component
{
    public Body3D[] pezziCarota = [];
}
