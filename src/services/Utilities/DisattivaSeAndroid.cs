/// <summary>Hides its object, which is not meant for this platform.</summary>
public sealed class DisattivaSeAndroid : Component
{
    protected override void Wake() => Owner.IsActive = false;
}
