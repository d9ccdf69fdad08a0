/// <summary>Carries its object round and round the path that the children of its first child mark at wake.</summary>
public sealed class AniamationontrollerZeph : Component
{
    public float m_speedtime = 10;

    private Vector3[] path = [];

    protected override void Wake()
    {
        path = [.. Owner.Children[0].Children.Select(stop => stop.Position)];
        if (path.Length > 0)
            Travel();
    }

    private void Travel()
    {
        Vector3[] starts = [Owner.Position, .. path];
        var legs = path.Select((stop, i) => Vector3.Distance(starts[i], stop)).ToArray();
        var length = legs.Sum();
        if (length == 0)
            return;
        var sequence = Owner.Sequence();
        for (var i = 0; i < path.Length; i++)
            sequence.Next(Owner.TweenPosition(path[i], m_speedtime * legs[i] / length));
        sequence.Then(Travel);
    }
}
