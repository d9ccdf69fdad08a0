namespace Pacifolium.SecondToys;

/// <summary>Has the dominoes set up when all are down, even if some fell without meeting another and were never counted.</summary>
public sealed class DominoSetter : Component
{
    public ControllerDominoCard Game = null!;

    private const float CheckSeconds = 1;
    private const float FallenDegrees = 25;
    private const float RippleStep = 0.008f;
    private readonly List<BottoneCard> cards = [];

    public static bool IsDown(BottoneCard card) => Vector3.Angle(card.Owner.Forward, Vector3.Down) > FallenDegrees;

    /// <summary>Makes the dominoes spring from the table one after another.</summary>
    public void Ripple()
    {
        foreach (var card in Cards())
        {
            var model = card.Owner.Children[0].Scaled(1, 0.05f);
            model.TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(card.ID * RippleStep);
        }
    }

    protected override void Start() => Every(CheckSeconds, CheckSeconds, Check);

    private List<BottoneCard> Cards()
    {
        if (cards.Count == 0)
            Game.m_ModelParent.CollectBelow(cards);
        return cards;
    }

    private void Check()
    {
        if (!Game.IsResetCardIng && Cards().TrueForAll(IsDown))
            Game.onResetCard();
    }
}
