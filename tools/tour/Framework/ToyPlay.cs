namespace Pacifolium.Tour;

/// <summary>A play that starts with a toy open, and ends by checking that the back key leaves nothing of it behind.</summary>
public abstract class ToyPlay(string key) : Play(key)
{
    private const float SecondsToClearUp = 1.5f;

    public override AppOptions Options => new() { Toy = Name };

    public override string TileKey => Name;

    internal override void Leave(Player player)
    {
        player.LetGo();
        player.Back();
        player.Wait(SecondsToClearUp);
        foreach (var leftover in Leftovers.Of(Name))
            player.Errors.Add($"After Esc, {leftover}.");
    }
}
