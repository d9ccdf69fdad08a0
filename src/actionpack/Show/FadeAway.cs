namespace Pacifolium.ActionPack;

/// <summary>Fades a piece of the set out of the camera's way.</summary>
public sealed class FadeAway : Component
{
    private const float Seconds = 0.4f;

    public void Begin()
    {
        foreach (var part in Owner.GetAllBelow<MeshRenderer>())
            Owner.TweenAlpha(0, Seconds, part).Then(() => part.IsEnabled = false);
    }
}
