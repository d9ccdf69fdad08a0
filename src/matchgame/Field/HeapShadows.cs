namespace Pacifolium.MatchGame;

/// <summary>Limits how many items cast shadows. In a deep heap they hardly show, and each costs its triangles twice.</summary>
public sealed class HeapShadows : Component
{
    private const int MostShadows = 36;

    protected override void LateFrame()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var item = Owner.Children[i];
            var standsOut = item.Require<Drag>() is { IsCanDraw: true } or { Body.IsKinematic: true };
            item.Require<MeshRenderer>().CastsShadow = i < MostShadows || standsOut;
        }
    }
}
