namespace Pacifolium.MatchGame;

/// <summary>Gives the tray its brisk gravity while a level is open.</summary>
public sealed class TrayGravity : Component
{
    private const float Gravity = 24;

    protected override void Enabled() => Physics3D.Gravity = Vector3.Down * Gravity;

    protected override void Disabled() => Physics3D.Gravity = Physics3D.DefaultGravity;
}
