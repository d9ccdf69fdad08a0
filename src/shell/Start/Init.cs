using Pacifolium.Platform;

/// <summary>Shows the health notice and then opens the home scene that the channel names.</summary>
public sealed class Init : Component
{
    public SceneObject UIHelth = null!;

    protected override void Start()
    {
        var home = SceneNames.Home(ADHelper.IsShowModeHomePage());
        var group = UIHelth.Require("Bg").Require<UiGroup>();
        UIHelth.IsActive = true;
        group.Alpha = 1;
        UIHelth.TweenValue(1, 0, 1, alpha => group.Alpha = alpha).Delayed(2).Then(() => UIHelth.IsActive = false);
        if (home != null)
            UIHelth.After(1, () => Scenes.Load(home));
    }
}
