using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pacifolium.Desktop;

/// <summary>Hands the window's events to the stand-ins, in logical pixels.</summary>
internal sealed unsafe class EventPump(GameWindow window, StandIns standIns, MouseTrail mouse, Pads pads)
{
    public bool WasClosed { get; private set; }

    /// <summary>
    /// With no event to fill, SDL leaves what arrives in the queue for the next pump. The 250 ms
    /// limit lets an idle loop notice a quit that comes by signal.
    /// </summary>
    public static void WaitForEvent() => SDL_WaitEventTimeout(null, 250);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        pads.Read(standIns);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                mouse.DealAll();
                standIns.LetGo();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                mouse.Move(Logical(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                // A press lands at the last position moved to, so the click's own position must go
                // in before the button.
                mouse.Move(Logical(e.button.x, e.button.y));
                mouse.Button(e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                standIns.Wheel(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnTouchScreen(e.tfinger):
                standIns.TouchDown((long)e.tfinger.fingerID, Logical(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                standIns.TouchMove((long)e.tfinger.fingerID, Logical(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                standIns.TouchUp((long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(e.key.scancode) is { } key:
                standIns.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Find(e.key.scancode) is { } key:
                standIns.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                standIns.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                pads.Connect(e.gdevice.which);
                break;
        }
    }

    // A laptop's touch pad reports fingers too, but it already moves the mouse.
    private static bool IsOnTouchScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private Vector2 Logical(in SDL_TouchFingerEvent finger) => Logical(finger.x * window.Size.Width, finger.y * window.Size.Height);

    /// <summary>
    /// Fitted anew for each event, so a resize counts at once. With a 1000x960 window and a 540x960
    /// screen, Left is 230 and (500, 240) becomes (270, 720).
    /// </summary>
    private Vector2 Logical(float x, float y) => Letterbox.Fit(window.Size, Screen.Size).ToLogical(new(x, y));
}
