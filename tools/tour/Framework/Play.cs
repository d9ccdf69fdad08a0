namespace Pacifolium.Tour;

/// <summary>A script of what a person does and of what must then be true. See docs/plays.md.</summary>
public abstract class Play(string name)
{
    public string Name => name;

    /// <summary>How the game is started. The seed and the store are the runner's to choose.</summary>
    public virtual AppOptions Options => new();

    /// <summary>What earlier runs left in the preference store: ints and strings.</summary>
    public virtual Dictionary<string, object> StoredPrefs => [];

    /// <summary>The catalog tile whose picture is cut from this play, if any.</summary>
    public virtual string? TileKey => null;

    internal void GoToScreen(Player player) => Arrive(player);

    internal void Perform(Player player) => Script(player);

    /// <summary>The steps after the end picture.</summary>
    internal virtual void Leave(Player player) { }

    /// <summary>The steps that lead to the play's screen. The start picture, and the monkey, come after them.</summary>
    protected virtual void Arrive(Player player) => player.Wait(0.2f);

    protected abstract void Script(Player player);
}
