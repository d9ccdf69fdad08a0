namespace Pacifolium.MatchGame;

/// <summary>A leaderboard row's trimmings: a medal for the first three, and a mark on the player's own.</summary>
public sealed class RankRow : Component
{
    public UiImage Medal = null!;
    public SceneObject OwnMark = null!;

    private static readonly Color[] Medals = [Color.Hex(0xE9A52B), Color.Hex(0x9AA7BD), Color.Hex(0xC9814F)];

    public void Show(int index, bool isOwn) =>
        (Medal.Color, OwnMark.IsActive) = (index < Medals.Length ? Medals[index] : Palette.Ink.WithAlpha(0.25f), isOwn);
}
