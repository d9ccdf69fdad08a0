/// <summary>Reports that its coin has reached the goal line.</summary>
public sealed class TriggerMonete : Component
{
    public const string LineTag = "ColliderMonete";

    public int indice;
    public CameraMonete scriptMonete = null!;

    protected override void TriggerEntered(Collider2D other)
    {
        if (other.Owner.Tag == LineTag)
            scriptMonete.TagliaTraguardo(indice);
    }
}
