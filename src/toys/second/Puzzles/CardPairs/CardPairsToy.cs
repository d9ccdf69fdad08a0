/*
 * Sets the table for a ControllerPoker: pictures, sounds, the counter, the grid and a card
 * template. The controller fills the grid from the template when it deals. BuildCard wires a card
 * so that presses go to its ButtonePoker, whose Dealt signal in turn lets CardPips arrange the
 * face.
 */
namespace Pacifolium.SecondToys;

/// <summary>Twelve playing cards on a baize table.</summary>
public sealed class CardPairsToy : ToyTemplate
{
    private const float CardWidth = 260;
    private const float CardHeight = 336;

    public override ToyCard Card =>
        new("POKER", Title: ("翻牌配对", "Card pairs"), Hint: ("翻出两张相同的牌", "Turn two cards that match"));

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 4 });
        var stage = Stage.Flat(root, Color.Hex(0x1F6B52)).WithBackdrop(Art.Sprite("table"));
        var game = root.Add(new ControllerPoker { pitch = 1, suono = Sounds.CardFlip, suono1 = Sounds.Collect });
        game.m_LabelCount = stage.UiCounter(fromTop: 238, size: 116).Within(220);
        // The order counts: a card reads entry 0 for its back and entry 1 for its face.
        game.m_PokerBgIconAtlas = [Art.Sprite("back"), Art.Sprite("face")];
        (game.m_PokerIconAtlas, game.m_PokerNumberAtlas) = ([.. CardArt.Suits], [.. CardArt.Ranks]);
        // Twelve cards in three columns make four rows, 832 wide and 1422 high with the gaps.
        game.m_PockerCardParent = stage.Ui.Grid("Cards", columns: 3, CardWidth, CardHeight, spacing: 26).Pin(0, -96).Owner;
        game.m_PockerPrefab = Of("Card", BuildCard);
        game.Matched.Add(root.Child("Sparkle").At(0, 3.76f).AddParticles(Effects.Sparkle).Play);
    }

    private static void BuildCard(SceneObject root)
    {
        root.Rect.Size = new(CardWidth, CardHeight);
        var card = root.Add<ButtonePoker>();
        card.m_PokerCardBgImage = root.Add(new UiImage()).Shadowed(radius: 20, strength: 0.5f);
        card.m_PokerCardBgImage.Button().OnClick(card.onClickPokerCardCB);
        var face = card.m_PokerCardParent = root.Node("Face").Untouchable();

        var pips = root.Add(new CardPips { Portrait = face.Image("Portrait").Sized(144, 264) });
        // Makes as many pips as the fullest layout needs; CardPips later hides those that a rank
        // leaves over.
        pips.Pips = [.. Enumerable.Range(0, CardPips.MostPips).Select(_ => AddSuit(card, face))];
        card.Dealt.Add(pips.Arrange);
        foreach (var turn in new[] { 0, 180 })
        {
            // Turning the second corner by 180 degrees carries the same offsets to the opposite
            // side: the rank at (-100, 128) lands at (100, -128), upside down.
            var corner = face.Node("Corner").Turned(0, 0, turn);
            card.m_pokerNumber.Add(corner.Image("Rank").Pin(-100, 128));
            AddSuit(card, corner).Pin(-100, 82).Scaled(0.33f);
        }
    }

    private static SceneObject AddSuit(ButtonePoker card, SceneObject parent)
    {
        var suit = parent.Image("Suit");
        // Listed with the card so that one deal repaints the middle pips and the corner suits
        // together.
        card.m_pokerIcon.Add(suit);
        return suit.Owner;
    }
}
