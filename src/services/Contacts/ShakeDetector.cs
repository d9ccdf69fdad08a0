namespace Pacifolium.Services;

/// <summary>Base of the components that notice a shake: a jolt away from the accelerometer's slow average.</summary>
public abstract class ShakeDetector : Component
{
    public float accelerometerUpdateInterval = 1f / 60;
    public float lowPassKernelWidthInSeconds = 1;

    /// <summary>In g. It holds its own square from the start on.</summary>
    public float shakeDetectionThreshold = 2;

    private float lowPassFilterFactor;
    private Vector3 deltaAcceleration;
    private Vector3 acceleration;
    private Vector3 lowPassValue;

    /// <summary>A random direction in the plane for a shaken body.</summary>
    protected static Vector2 ThrowDirection() => new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;

    protected override void Start()
    {
        shakeDetectionThreshold *= shakeDetectionThreshold;
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        lowPassValue = Input.Acceleration;
    }

    /// <summary>Call once a frame: it advances the filter, and is true in every frame of a strong jolt.</summary>
    protected bool DetectShake()
    {
        acceleration = Input.Acceleration;
        lowPassValue = Vector3.Mix(lowPassValue, acceleration, lowPassFilterFactor);
        deltaAcceleration = acceleration - lowPassValue;
        return deltaAcceleration.LengthSquared() >= shakeDetectionThreshold;
    }
}
