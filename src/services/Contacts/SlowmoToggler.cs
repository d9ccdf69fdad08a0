/// <summary>Switches slow motion on and off.</summary>
public sealed class SlowmoToggler : Component
{
    private const float SlowScale = 0.25f;

    public void Slowmo(bool slowmo) => Time.Scale = slowmo ? SlowScale : 1;
}
