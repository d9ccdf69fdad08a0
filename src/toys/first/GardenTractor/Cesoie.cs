/// <summary>The mower's cutting trigger.</summary>
public sealed class Cesoie : Component
{
    public TagliaErba scriptTagliaErba = null!;

    protected override void TriggerEntered(Collider3D other)
    {
        scriptTagliaErba.filiTagliati++;
        scriptTagliaErba.Emetti(1);
        // The blade is only switched off, not destroyed, because Regrow switches the same objects
        // on again.
        other.Owner.IsActive = false;
    }
}
