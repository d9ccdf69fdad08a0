/// <summary>Blows apart the shards around whatever it hits.</summary>
public sealed class BrokeBall : Component
{
    private const float Reach = 5;
    private const float Force = 10;

    protected override void ContactBegan(Contact3D contact)
    {
        foreach (var shard in Physics3D.OverlapSphere(contact.Point, Reach))
        {
            if (shard.Owner.Tag != "BrokeGlass" || shard.Body is not { } body)
                continue;
            // A kinematic body ignores forces, so the shard has to be freed before the blast can
            // move it.
            body.IsKinematic = false;
            body.AddBlast(Force, contact.Point, Reach);
        }
    }
}
