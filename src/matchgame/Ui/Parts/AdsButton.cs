/// <summary>Marks a button that will show a video.</summary>
public sealed class AdsButton : Component
{
    public SceneObject AdsIcon = null!;

    public void SetAdsOn(bool isOn) => AdsIcon.IsActive = isOn;
}
