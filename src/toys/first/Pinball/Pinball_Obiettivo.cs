/// <summary>The target's trigger.</summary>
public sealed class Pinball_Obiettivo : Component
{
    public Pinball scriptPinball = null!;

    /// <summary>
    /// The table scores the hit and then moves this object elsewhere.
    /// </summary>
    protected override void TriggerEntered(Collider2D other) => scriptPinball.PrendiObiettivo();
}
