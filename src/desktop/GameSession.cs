using Pacifolium.App;

namespace Pacifolium.Desktop;

/// <summary>One run of the game with its stand-ins, in a window or without one.</summary>
public sealed class GameSession
{
    private UiInputField? pressedField;

    public GameSession(AppOptions options)
    {
        Runtime = GameApp.Create(options);
        StandIns = new(Runtime.Feed);
    }

    public Runtime Runtime { get; }

    public StandIns StandIns { get; }

    public void Step()
    {
        StandIns.BeginFrame();
        Runtime.Step();
        if (Input.Pressed())
            pressedField = UiPointer.Pick(Input.Pointer)?.GetAbove<UiInputField>();
        StandIns.IsTyping = pressedField is { HasFocus: true };
    }
}
