/// <summary>Makes its mesh's material throb, and with it everything that shares that material.</summary>
public sealed class SpereGlowCtrl : Component
{
    private const float Peak = 5;
    private const float Rate = 15;

    private Material material = null!;

    protected override void Start() => material = Owner.Require<MeshRenderer>().Material!;

    protected override void Frame() => material.SetFloat("_Strength", Peak - MathF.Abs(Maths.Wrap(Time.Now * Rate, 2 * Peak) - Peak));
}
