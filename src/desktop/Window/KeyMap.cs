using SDL;
using static SDL.SDL_Scancode;

namespace Pacifolium.Desktop;

/// <summary>Keys go by their place on the keyboard, so WASD stays a cluster and Z a neighbour of X in any layout.</summary>
internal static class KeyMap
{
    public static DeskKey? Find(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => DeskKey.Escape,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => DeskKey.Ctrl,
        SDL_SCANCODE_Z => DeskKey.Z,
        SDL_SCANCODE_X => DeskKey.X,
        SDL_SCANCODE_B => DeskKey.B,
        SDL_SCANCODE_SPACE => DeskKey.Space,
        SDL_SCANCODE_LEFT => DeskKey.Left,
        SDL_SCANCODE_RIGHT => DeskKey.Right,
        SDL_SCANCODE_UP => DeskKey.Up,
        SDL_SCANCODE_DOWN => DeskKey.Down,
        SDL_SCANCODE_W => DeskKey.W,
        SDL_SCANCODE_A => DeskKey.A,
        SDL_SCANCODE_S => DeskKey.S,
        SDL_SCANCODE_D => DeskKey.D,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => DeskKey.Enter,
        SDL_SCANCODE_BACKSPACE => DeskKey.Backspace,
        SDL_SCANCODE_DELETE => DeskKey.Delete,
        SDL_SCANCODE_HOME => DeskKey.Home,
        SDL_SCANCODE_END => DeskKey.End,
        _ => null,
    };
}
