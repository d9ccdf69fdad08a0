/*
 * Turns a card's number index into a face when the card is dealt. Arrange looks up a layout,
 * places and shows that many of the ready-made pips and hides the others; an index beyond the
 * layouts shows the portrait instead. Pips and Portrait must be set before the first deal.
 */
namespace Pacifolium.SecondToys;

/// <summary>Arranges the middle of a card's face: as many pips as its rank, or a court portrait.</summary>
public sealed class CardPips : Component
{
    public const int MostPips = 10;

    private const float PipScale = 0.5f;
    private const float AceScale = 1.4f;
    /// <summary>
    /// Turns layout units into offsets on the card: (-1, 0.33) becomes (-44, 34.32).
    /// </summary>
    private static readonly Vector2 Spread = new(44, 104);

    /// <summary>
    /// The index is the rank counted from 0, so entry 6 is the seven and holds seven places.
    /// </summary>
    private static readonly Vector2[][] Layouts =
    [
        Middle(0),
        Middle(1, -1),
        Middle(1, 0, -1),
        Sides(1, -1),
        [.. Sides(1, -1), .. Middle(0)],
        Sides(1, 0, -1),
        [.. Sides(1, 0, -1), .. Middle(0.5f)],
        [.. Sides(1, 0, -1), .. Middle(0.5f, -0.5f)],
        [.. Sides(1, 0.33f, -0.33f, -1), .. Middle(0)],
        [.. Sides(1, 0.33f, -0.33f, -1), .. Middle(0.67f, -0.67f)],
    ];

    public SceneObject[] Pips = [];
    public UiImage Portrait = null!;

    public void Arrange(PokerCardData card)
    {
        var places = Layouts.ElementAtOrDefault(card.m_NumberIndex) ?? [];
        for (var i = 0; i < Pips.Length; i++)
        {
            Pips[i].IsActive = i < places.Length;
            if (i >= places.Length)
                continue;
            Pips[i].Rect.AnchoredPosition = places[i] * Spread;
            // Pips below the middle stand on their heads; those at height 0 stay upright.
            Pips[i].Scaled(places.Length == 1 ? AceScale : PipScale).Turned(0, 0, places[i].Y < 0 ? 180 : 0);
        }

        // Jack, queen and king have indices 10 to 12, which less MostPips give portraits 0 to 2.
        Portrait.Owner.IsActive = places.Length == 0;
        if (places.Length == 0)
            Portrait.Sprite = CardArt.Portrait(card.m_NumberIndex - MostPips, isRed: card.m_ColorType == 1);
    }

    private static Vector2[] Middle(params float[] heights) => [.. heights.Select(y => new Vector2(0, y))];

    private static Vector2[] Sides(params float[] heights) => [.. heights.SelectMany(y => new Vector2[] { new(-1, y), new(1, y) })];
}
