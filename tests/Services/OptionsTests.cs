/*
 * Checks the options overlay: how it takes its two switches from the scene or from stored
 * preferences, and what flipping a switch, vibrating, arming replay and leaving do. Overlay builds
 * the component with chosen scene values, and the first Step makes it apply them, so a test has to
 * store preferences before building and to step before reading. Results are read from the
 * component, its marks, the mixer, the preferences and the vibrations the device reports.
 */
namespace Pacifolium.Tests.Services;

public sealed class OptionsTests : UiTest
{
    /// <summary>
    /// Holds the length of each vibration in the order felt. xUnit makes a new instance for each
    /// test, so it starts empty.
    /// </summary>
    private readonly List<int> felt = [];

    public OptionsTests() => Device.Current.Vibrated += felt.Add;

    // A stored value of -1 stands for none. The sound switch's key decides whether either stored value is read.
    [Theory]
    [InlineData(-1, -1, true, false, true, false)]
    [InlineData(-1, 1, false, false, false, false)]
    [InlineData(-1, 0, true, true, true, true)]
    [InlineData(1, -1, false, true, true, false)]
    [InlineData(0, 1, true, false, false, true)]
    [InlineData(2, 1, true, true, false, true)]
    [InlineData(1, 2, false, true, true, false)]
    public void TheStoredOptionsCountOnlyOnceTheSoundSwitchHasBeenStored(
        int storedSound, int storedVibration, bool sceneSound, bool sceneVibration, bool sound, bool vibration)
    {
        // A negative value leaves the key absent, which is a different case from storing 0.
        if (storedSound >= 0)
            Prefs.Set("volume", storedSound);
        if (storedVibration >= 0)
            Prefs.Set("vibrazione", storedVibration);
        var options = Overlay(sceneSound, sceneVibration);
        Step();

        // With the sound key stored, only 1 means on, so a 2 reads as off, and a missing vibration
        // key reads as off even where the scene has it on (row 1, -1). Without the sound key both
        // scene values stand, even against a stored vibration.
        Assert.Equal((sound, vibration), (options.volume, options.vibrazione));
        // The marks stand for "off", so each is visible exactly when its option is not on.
        Assert.Equal((!sound, !vibration), (options.spriteVolume.Owner.IsActive, options.spriteVibrazione.Owner.IsActive));
        Assert.Equal(sound ? 1 : 0, Mixer.ListenerVolume);
        // Reading the options writes nothing back: an absent key is still absent afterwards.
        Assert.Equal((storedSound, storedVibration), (Prefs.GetInt("volume", -1), Prefs.GetInt("vibrazione", -1)));
    }

    [Fact]
    public void EachSwitchFlipsItsMarkAndIsStoredAtOnce()
    {
        var options = Overlay(sound: true, vibration: true);
        Step();
        options.ToggleVolume();
        Assert.Equal((false, 0f, true), (options.volume, Mixer.ListenerVolume, options.spriteVolume.Owner.IsActive));
        // Flipping the sound stores that key alone. The vibration key appears only when its own
        // switch is used.
        Assert.Equal((0, false), (Prefs.GetInt("volume", -1), Prefs.Has("vibrazione")));

        options.ToggleVibrazione();
        Assert.Equal((false, true, 0), (options.vibrazione, options.spriteVibrazione.Owner.IsActive, Prefs.GetInt("vibrazione", -1)));

        options.ToggleVolume();
        options.ToggleVibrazione();
        Assert.Equal((1f, false, false), (Mixer.ListenerVolume, options.spriteVolume.Owner.IsActive, options.spriteVibrazione.Owner.IsActive));
        Assert.Equal((1, 1), (Prefs.GetInt("volume"), Prefs.GetInt("vibrazione")));
    }

    [Fact]
    public void EveryVibrationThroughTheGateLasts200MillisecondsAndOnlyWhileItIsOn()
    {
        var options = Overlay(sound: true, vibration: true);
        Step();
        options.Vibra(3);
        options.Vibra(25);
        options.ToggleVibrazione();
        options.Vibra(3);
        options.Vibra(25);
        // The requested 3 and 25 do not affect the length. The two calls after the switch went off
        // add no entry.
        Assert.Equal([200, 200], felt);
    }

    [Fact]
    public void TheReplayButtonShowsWhileArmedAndCallsEachListenerAsOftenAsItWasAdded()
    {
        var options = Overlay(sound: true, vibration: true);
        Step();
        var (resets, others) = (0, 0);
        // A named function is needed here: its delegates compare equal on each use, which is what
        // lets the call with false find and remove it.
        void Reset() => resets++;
        var button = options.btn_ReplayObj;
        Assert.False(button.Owner.IsActive);

        options.onSetReplayBtnState(true, Reset);
        options.onSetReplayBtnState(true, () => others++);
        Assert.True(button.Owner.IsActive);
        button.Clicked.Raise();
        // Adding Reset again does not replace the first entry. The second click therefore calls it
        // twice, giving 1 + 2 = 3, while the other listener reaches 2.
        options.onSetReplayBtnState(true, Reset);
        button.Clicked.Raise();
        Assert.Equal((3, 2), (resets, others));

        // Disarming hides the button and drops both entries of Reset but no other listener, so a
        // click raised directly still reaches the lambda.
        options.onSetReplayBtnState(false, Reset);
        Assert.False(button.Owner.IsActive);
        button.Clicked.Raise();
        Assert.Equal((3, 3), (resets, others));
    }

    [Fact]
    public void LeavingLoadsTheCatalogAfresh()
    {
        // The scene under this name holds a marker object, and finding it shows that the scene was
        // built again from its content.
        Runtime.Content.AddScene("Main", root => root.Child("Fresh catalog"));
        Overlay(sound: true, vibration: true).Esci();
        Step(2);
        Assert.NotNull(Scenes.FindObject("Fresh catalog"));
    }

    /// <summary>
    /// The arguments are the values as saved in the scene, before any preference is read. The
    /// replay button starts hidden, so it can only become visible by being armed.
    /// </summary>
    private ControllerOpzioni Overlay(bool sound, bool vibration) => Build(root =>
    {
        root.Canvas();
        root.Add(new ControllerOpzioni
        {
            volume = sound,
            vibrazione = vibration,
            spriteVolume = root.Child("SoundOff").Add<UiImage>(),
            spriteVibrazione = root.Child("VibrationOff").Add<UiImage>(),
            btn_ReplayObj = root.Child("Replay").Hidden().Add<UiImage>().Owner.Add<UiButton>(),
        });
    }).Require<ControllerOpzioni>();
}
