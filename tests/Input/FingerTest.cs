/*
 * Gives gesture tests a camera, fingers, mouse, tilt and a log of the signals they raise. Down,
 * Move, Up and Mouse each feed one event and step one frame, so a call also costs 1/60 s in every
 * timing. HearAll writes signal names into the log, and Expect compares and empties it.
 */
namespace Pacifolium.Tests;

/// <summary>A head-on camera at 100 pixels a unit, with fingers that are placed in world units.</summary>
public abstract class FingerTest : RuntimeTest
{
    protected FingerTest()
    {
        // The size is half the height: 19.2 units on 1920 pixels make 100 pixels a unit.
        View = new SceneObject().At(0, 0, -10).Add(new Camera { IsOrthographic = true, OrthographicSize = 9.6f });
        Channel = new SceneObject().Add<AudioSource>();
        GestoreSuoni.Instance.canali = [Channel];
        Device.Current.Vibrated += _ => Vibrations++;
        new SceneObject().Add(new ControllerOpzioni { vibrazione = true, IsEnabled = false });
    }

    protected Camera View { get; }

    protected AudioSource Channel { get; }

    protected int Vibrations { get; private set; }

    private List<string> Heard { get; } = [];

    /// <summary>A piece of UI one unit square.</summary>
    protected static UiImage Panel(float x, float y)
    {
        var image = new SceneObject().Add<UiCanvas>().Owner.Child("Panel").Add<UiImage>();
        image.Rect.AnchoredPosition = new Vector2(x, y) * 100;
        return image;
    }

    protected void Down(float x, float y, int finger = 0) => Send(() => Runtime.Feed.FingerDown(finger, Pixels(x, y)));

    protected void Move(float x, float y, int finger = 0) => Send(() => Runtime.Feed.FingerMove(finger, Pixels(x, y)));

    protected void Up(int finger = 0) => Send(() => Runtime.Feed.FingerUp(finger));

    protected void Tap(float x, float y)
    {
        Down(x, y);
        Up();
    }

    protected void Mouse(int button, bool down) => Send(() => Runtime.Feed.Button(button, down));

    /// <summary>
    /// Takes no step: the reading counts from the next frame that a test steps.
    /// </summary>
    protected void Tilt(float x, float y) => Runtime.Feed.Motion = Motion.AtRest with { Acceleration = new(x, y, -1) };

    protected Vector2 Pixels(float x, float y) => View.WorldToScreen(new(x, y, 0)).XY;

    protected void Hear(string what) => Heard.Add(what);

    /// <summary>Listens to every signal that <paramref name="source"/> has as a field, except the named ones.</summary>
    protected void HearAll(object source, params string[] except)
    {
        // Public fields that are no signals fall out at the cast below. The field's name is what
        // Expect later compares, so renaming a signal changes the expected strings.
        foreach (var field in source.GetType().GetFields().Where(field => !except.Contains(field.Name)))
            (field.GetValue(source) as SignalBase)?.Add(Hear, field.Name);
    }

    /// <summary>Checks the names heard since the last check.</summary>
    protected void Expect(string names)
    {
        Assert.Equal(names, string.Join(' ', Heard));
        // Emptied after each check, so Expect("") means silence since the previous one.
        Heard.Clear();
    }

    protected void Send(Action input)
    {
        input();
        Step();
    }
}
