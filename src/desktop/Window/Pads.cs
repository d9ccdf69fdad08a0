using SDL;
using static SDL.SDL3;

namespace Pacifolium.Desktop;

/// <summary>Game pads: the stick or the pad's own motion tilts and shakes, and its motors vibrate.</summary>
internal sealed unsafe class Pads
{
    private const float DeadZone = 0.15f;
    private const float ShakeGravities = 2.5f;
    private const ushort RumbleStrength = 0x5000;

    private SDL_Gamepad* pad;

    public Pads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>The pad plugged in last is the one in use.</summary>
    public void Connect(SDL_JoystickID id)
    {
        if (pad != null)
            SDL_CloseGamepad(pad);
        pad = SDL_OpenGamepad(id);
        if (pad != null)
            SDL_SetGamepadSensorEnabled(pad, SDL_SensorType.SDL_SENSOR_ACCEL, true);
    }

    public void Rumble(int milliseconds)
    {
        // Zero or less sends no strength for no time, which stops a running rumble.
        var strength = milliseconds > 0 ? RumbleStrength : default;
        if (pad != null)
            SDL_RumbleGamepad(pad, strength, strength, (uint)Math.Max(milliseconds, 0));
    }

    public void Read(StandIns standIns)
    {
        // Cleared before the early return, or a pad unplugged while tilted would leave its lean
        // behind.
        standIns.PadLean = Vector2.Zero;
        if (pad == null || !SDL_GamepadConnected(pad))
            return;

        // Stays zero if the pad has no accelerometer, which then means neither jolt nor lean.
        var felt = Vector3.Zero;
        SDL_GetGamepadSensorData(pad, SDL_SensorType.SDL_SENSOR_ACCEL, (float*)&felt, 3);
        felt /= SDL_STANDARD_GRAVITY;
        if (felt.Length() > ShakeGravities)
            standIns.Jolt();

        var stick = new Vector2(Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX), -Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY));
        // A stick outside the dead zone overrides the motion sensor. Gravity on a pad lying flat
        // falls on Y, which is left out, so it gives no lean.
        var lean = stick.Length() > DeadZone ? stick : new(-felt.X, felt.Z);
        standIns.PadLean = lean.Normalized * Maths.Fraction(DeadZone, 1, lean.Length());
    }

    private float Axis(SDL_GamepadAxis axis) => SDL_GetGamepadAxis(pad, axis) / (float)short.MaxValue;
}
