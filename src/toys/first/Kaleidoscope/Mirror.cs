/// <summary>Folds its camera's picture into a kaleidoscope pattern that turns by itself.</summary>
public sealed class Mirror : ImageEffect
{
    /// <summary>Degrees a second.</summary>
    public float velocitaOffset;

    /// <summary>Degrees a second.</summary>
    public float velocitaRoll;

    /// <summary>The number of sectors.</summary>
    public int _repeat;

    public float _offset;
    public float _roll;
    public bool _symmetry;
    public Shader _shader = null!;

    private Material? _material;

    public override void Prepare()
    {
        Material = _material ??= new() { Shader = _shader };
        _material.SetFloat("_Divisor", MathF.Tau / Math.Max(1, _repeat));
        _material.SetFloat("_Offset", _offset * Maths.DegreesToRadians);
        _material.SetFloat("_Roll", _roll * Maths.DegreesToRadians);
        _material.SetKeyword("SYMMETRY_ON", _symmetry);
    }

    protected override void Frame()
    {
        _roll = Advanced(_roll, velocitaRoll);
        _offset = Advanced(_offset, velocitaOffset);
    }

    private static float Advanced(float angle, float speed)
    {
        angle += Time.Delta * speed;
        return angle > 360 ? 0 : angle;
    }
}
