/// <summary>Sets the 3D gravity when its object starts.</summary>
public sealed class GravitySetter : Component
{
    public Vector3 vettoreGravita;

    protected override void Start() => Physics3D.Gravity = vettoreGravita;
}
