namespace Pacifolium.FirstToys;

/// <summary>Lets a tap stand in for a shake: the dice leap and tumble towards the other end of the tray.</summary>
public sealed class DiceToss : Component
{
    public Dadi Game = null!;

    private const float Leap = 9.5f;
    private const float Dash = 6;
    private const float Spin = 15;

    public void Toss()
    {
        if (!Game.shakeTrigger.IsEnabled)
            return;
        foreach (var die in Game.dadi)
        {
            var across = die.rigid.Position.Z > 0 ? Vector3.Back : Vector3.Forward;
            die.rigid.Velocity = Vector3.Up * Leap + across * Dash;
            die.rigid.AngularVelocity = Rng.Direction * Spin;
            die.Rumore();
        }

        Game.shakeTrigger.Shake();
    }
}
