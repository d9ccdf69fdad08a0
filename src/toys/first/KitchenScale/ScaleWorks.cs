namespace Pacifolium.FirstToys;

/// <summary>Sinks the pan on its spring as the wheel turns, and ticks off the wheel's marks.</summary>
internal sealed class ScaleWorks : Component
{
    public Bilancia Scale = null!;
    public SceneObject Pan = null!;
    public SceneObject Spring = null!;
    public AudioSource Ticks = null!;

    private const float Travel = 0.7f;
    private const float HalfwayDegrees = 80;
    private const float DegreesPerMark = 9;

    private float restHeight;
    private int mark;

    protected override void Start() => restHeight = Pan.LocalPosition.Y;

    protected override void LateFrame()
    {
        // The spring stiffens, so that one finger shows clearly and seven still fit.
        var height = restHeight - Travel * Scale.realZ / (Scale.realZ + HalfwayDegrees);
        Pan.LocalPosition = Pan.LocalPosition.WithY(height);
        Spring.Scaled(1, (height - Spring.LocalPosition.Y) / (restHeight - Spring.LocalPosition.Y));

        var passing = (int)MathF.Round(Scale.realZ / DegreesPerMark);
        if (passing == mark)
            return;
        mark = passing;
        Ticks.Pitch = 1 + Scale.realZ / 360;
        Ticks.Play();
    }
}
