/// <summary>A playing card that flips over.</summary>
public sealed class ButtonePoker : Component
{
    /// <summary>
    /// Two halves make a flip of 0.2 seconds, which has to fit within the controller's delays.
    /// </summary>
    private const float HalfFlipSeconds = 0.1f;

    public SceneObject m_PokerCardParent = null!;
    public UiImage m_PokerCardBgImage = null!;
    public List<UiImage> m_pokerIcon = [];
    public List<UiImage> m_pokerNumber = [];
    public ControllerPoker m_Control = null!;
    public PokerCardData m_PockerData = null!;
    public bool m_IsBack = true;

    /// <summary>
    /// Raised at the end of setting up, when the card already has its pictures and shows its back.
    /// </summary>
    public Signal<PokerCardData> Dealt { get; } = new();

    public void onInitPokerCardPrefabData(PokerCardData card, ControllerPoker control)
    {
        (m_Control, m_PockerData) = (control, card);
        // The control must be stored before this point, since ShowSide reads the card backgrounds
        // from it.
        onSetIconSprite(control.onGetIconSpriteVaule(card));
        onSetNumberSprite(control.onGetNumberSpriteVaule(card), card.m_ColorType);
        onSetCardState(IsBack: true);
        Dealt.Raise(card);
    }

    /// <summary>
    /// White leaves the suit's own colours as drawn, whereas the rank pictures are white and take
    /// their colour from the tint.
    /// </summary>
    public void onSetIconSprite(Sprite? suit) => Print(m_pokerIcon, suit, Color.White);

    public void onSetNumberSprite(Sprite? rank, int t_type) => Print(m_pokerNumber, rank, t_type == 1 ? new(1, 0, 0) : Color.Black);

    /// <summary>Flips when there is something to do afterwards, and otherwise changes sides at once.</summary>
    public void onSetCardState(bool IsBack, Action? t_aniamtionOverCB = null)
    {
        // Set before the flip starts, so a press during the flip already sees the new side.
        m_IsBack = IsBack;
        if (t_aniamtionOverCB is null)
            ShowSide(IsBack);
        else
            onPlayTurnCardAniamtion(IsBack, t_aniamtionOverCB);
    }

    /// <summary>
    /// Narrows the card to nothing, changes sides while it can't be seen, and widens it again.
    /// t_TurnActionCB runs at the halfway point, t_aniamtionOverCB at the end.
    /// </summary>
    public void onPlayTurnCardAniamtion(bool IsBack, Action t_aniamtionOverCB, Action? t_TurnActionCB = null) =>
        Owner.TweenScaleX(0, HalfFlipSeconds).Then(() =>
        {
            ShowSide(IsBack);
            t_TurnActionCB?.Invoke();
            Owner.TweenScaleX(1, HalfFlipSeconds).Then(t_aniamtionOverCB);
        });

    public void onClickPokerCardCB()
    {
        // A card that is face up is ignored, so the first card of a turn can't be matched with
        // itself.
        if (m_IsBack)
            m_Control.onSetItemClickID(this);
    }

    public PokerCardData onGetItemCardData() => m_PockerData;

    private static void Print(List<UiImage> images, Sprite? picture, Color tint)
    {
        foreach (var image in images)
        {
            (image.Sprite, image.Color) = (picture, tint);
            // Must follow the assignment, because the size comes from the new sprite.
            image.UseNativeSize();
        }
    }

    private void ShowSide(bool isBack)
    {
        m_PokerCardParent.IsActive = !isBack;
        m_PokerCardBgImage.Sprite = m_Control.m_PokerBgIconAtlas[isBack ? 0 : 1];
    }
}
