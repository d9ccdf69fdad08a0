using KVB;
using Pacifolium.Platform;
using Pacifolium.Services;

/// <summary>The overlay over every toy. It owns the two stored options and gates the toys' vibration.</summary>
public sealed class ControllerOpzioni : Singleton<ControllerOpzioni>
{
    public bool volume;
    public UiImage spriteVibrazione = null!;
    public UiImage spriteVolume = null!;
    public UiButton btn_ReplayObj = null!;

    private const string VolumeKey = "volume";
    private const string VibrationKey = "vibrazione";
    private bool _vibrazione;
    private AndroidTools? android_tools;

    public bool vibrazione { get => _vibrazione; set => _vibrazione = value; }

    public void ToggleVolume()
    {
        volume = !volume;
        ApplyOptions();
        Prefs.Set(VolumeKey, volume ? 1 : 0);
    }

    public void ToggleVibrazione()
    {
        vibrazione = !vibrazione;
        ApplyOptions();
        Prefs.Set(VibrationKey, vibrazione ? 1 : 0);
    }

    /// <summary>Vibrates for the standard time, whatever <paramref name="milli"/> says, if vibration is on.</summary>
    public void Vibra(long milli)
    {
        if (vibrazione)
            (android_tools ??= new()).Shake(CommonZeph.AndroidShakeTime);
    }

    public void onSetReplayBtnState(bool isshow, Action t_lister) => btn_ReplayObj.Arm(isshow, t_lister);

    public void Esci() => Scenes.Load(SceneNames.Catalog);

    /// <summary>
    /// The options are read this early because a toy that opens with the scene asks for them as it wakes. Until the
    /// sound switch has been stored once, both keep the scene's values, even if the vibration switch was stored.
    /// </summary>
    protected override void Wake()
    {
        if (!Prefs.Has(VolumeKey))
            return;
        volume = Prefs.GetInt(VolumeKey) == 1;
        vibrazione = Prefs.GetInt(VibrationKey) == 1;
    }

    protected override void Start()
    {
        android_tools ??= new();
        ApplyOptions();
    }

    private void ApplyOptions()
    {
        Mixer.ListenerVolume = volume ? 1 : 0;
        spriteVolume.Owner.IsActive = !volume;
        spriteVibrazione.Owner.IsActive = !vibrazione;
    }
}
