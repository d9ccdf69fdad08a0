namespace KVB;

/// <summary>A thrown paper ball, which scores once inside the bin or is cleared away.</summary>
public sealed class Giay : Component
{
    public const string ScoringTrigger = "calc";

    private const float Lifetime = 6;

    private bool is_score;

    public void DestoryThis()
    {
        if (!is_score)
            Owner.Destroy();
    }

    protected override void Start() => After(Lifetime, DestoryThis);

    protected override void TriggerEntered(Collider3D other)
    {
        if (other.Owner.Name != ScoringTrigger)
            return;
        is_score = true;
        TrashCanManager.Instance.OnScore();
    }
}
