/// <summary>A sine motion on the app's clock, so that all bobbing objects move in step.</summary>
public abstract class Bob : Component
{
    /// <summary>The amplitude on each axis.</summary>
    public Vector3 velocita;

    private Vector3 _startPosition;

    private protected abstract Vector3 Amplitude { get; }

    protected override void Start() => _startPosition = Owner.Position;

    protected override void Frame() => Owner.Position = _startPosition + Amplitude * MathF.Sin(Time.Now);
}
