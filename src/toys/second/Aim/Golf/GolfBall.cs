namespace KVB;

/// <summary>A golf ball, which leaves play in the hole, or some time after it has left the green.</summary>
public sealed class GolfBall : Component
{
    public bool is_can;

    private const float SecondsInTheRough = 10;
    private const float FallSeconds = 0.8f;
    private const float DropDepth = 0.7f;

    public void isTrigger()
    {
        CancelDelayed(isTrigger);
        Owner.Require<Collider3D>().IsEnabled = false;
        After(FallSeconds, ToDestroy);
    }

    public void ToDestroy() => Owner.Destroy();

    protected override void Start() => is_can = true;

    protected override void ContactBegan(Contact3D contact)
    {
        if (contact.Object.Tag != SceneTags.Ground)
            return;
        is_can = false;
        After(SecondsInTheRough, isTrigger);
    }

    protected override void TriggerEntered(Collider3D other)
    {
        if (other.Owner.Tag != Shatterer.ShatterableTag)
            return;
        isTrigger();
        DropInto(other.Owner.Position);
        GolfManager.instance.ToRole();
    }

    // Left to itself a quick ball would sink through the turf beyond the cup.
    private void DropInto(Vector3 hole)
    {
        Owner.Require<Body3D>().IsKinematic = true;
        Owner.TweenX(hole.X, 0.15f).Eased(Ease.OutQuad);
        Owner.TweenZ(hole.Z, 0.15f).Eased(Ease.OutQuad);
        Owner.TweenY(hole.Y - DropDepth, 0.35f).Eased(Ease.InQuad);
    }
}
