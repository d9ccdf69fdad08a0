namespace Pacifolium.ActionPack;

/// <summary>How the hub starts a level's controller. Each one forwards this to its own init operation.</summary>
public interface IPackLevel
{
    void Begin(int difficulty, Action<int>? won, Action<int>? lost);
}
