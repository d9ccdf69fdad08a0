/// <summary>Turns the flat gravity the way the phone is tilted.</summary>
public sealed class GestoreBamboo : Component
{
    public Body2D[] canne = [];
    public float gravita = 9.81f;

    private const float LeastTilt = 0.1f;
    private const float DownwardBias = 1.5f;

    protected override void Frame()
    {
        var tilt = Input.Acceleration;
        if (MathF.Abs(tilt.X) > LeastTilt || MathF.Abs(tilt.Y) > LeastTilt)
            Physics2D.Gravity = new(tilt.X * gravita, tilt.Y * gravita - DownwardBias);
    }
}
