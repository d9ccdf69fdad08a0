/// <summary>Draws its object's trail on top of everything else.</summary>
public sealed class TrailScript : Component
{
    protected override void Start() => Owner.Require<Trail>().SortingLayer = SortingLayer.Top;
}
