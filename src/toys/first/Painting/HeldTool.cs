namespace Pacifolium.FirstToys;

/// <summary>Keeps a chalk, an eraser or a can under the pointer, and leans it into the movement.</summary>
public sealed class HeldTool : Component
{
    private const float MostLean = 14;
    private const float LeanPerPixel = 0.7f;
    private const float LiftedScale = 1.07f;
    private const float Agility = 14;

    /// <summary>The tool is not taken below this height, where it would hide behind buttons.</summary>
    public float Lowest = float.NegativeInfinity;

    private float lean;
    private float scale = LiftedScale;

    protected override void LateFrame()
    {
        if (Input.Held() || Input.PointerDelta != Vector2.Zero)
        {
            var pointer = Camera.Main!.ScreenToWorld(Input.Pointer);
            Owner.Position = new(pointer.X, MathF.Max(pointer.Y, Lowest), Owner.Position.Z);
        }

        lean = Maths.Mix(lean, Math.Clamp(-Input.PointerDelta.X * LeanPerPixel, -MostLean, MostLean), Time.Delta * Agility);
        scale = Maths.Mix(scale, Input.Held() ? 1 : LiftedScale, Time.Delta * Agility);
        Owner.Turned(0, 0, lean).Scaled(scale);
    }
}
