/*
 * Runs the memory game from the first deal to the next. A press on a face-down card arrives at
 * onSetItemClickID, which treats it as the first card of a turn, a mismatch or a match, depending
 * on m_logBeforePockerItem. m_IsAniamtionState is the lock on presses: it is taken there, and
 * every branch must end in AcceptPresses, or the game stops responding. After six pairs a new deal
 * is laid out.
 */
using Pacifolium.SecondToys;

/// <summary>A memory game: turn two cards, and they stay face up if they are the same.</summary>
public sealed partial class ControllerPoker : Component
{
    private const int PairsPerDeal = 6;
    /// <summary>
    /// Counted from the press, so after the flip of 0.2 seconds the second card stays in view for
    /// about 0.1.
    /// </summary>
    private const float MismatchSeconds = 0.3f;
    private const float NewDealSeconds = 1;
    private const int TurnSound = 0;
    private const int MatchSound = 1;

    public float pitch;
    public AudioClip suono = null!;
    public AudioClip suono1 = null!;
    public UiText m_LabelCount = null!;
    public List<Sprite> m_PokerBgIconAtlas = [];
    public List<Sprite> m_PokerIconAtlas = [];
    public List<Sprite> m_PokerNumberAtlas = [];
    public Template m_PockerPrefab = null!;
    public SceneObject m_PockerCardParent = null!;
    public List<List<PokerCardData>> m_PockerDataList = [];
    /// <summary>
    /// The card turned first and waiting for its partner, or null between turns.
    /// </summary>
    public ButtonePoker? m_logBeforePockerItem;
    public bool m_IsAniamtionState;
    /// <summary>
    /// Pairs found in the present deal; m_allCount runs on across deals and is the number shown.
    /// </summary>
    public int m_currentGroupCount;
    public int m_allCount;

    public Signal Matched { get; } = new();

    public Sprite? onGetIconSpriteVaule(PokerCardData card) => m_PokerIconAtlas.ElementAtOrDefault(card.m_IconIndex);

    public Sprite? onGetNumberSpriteVaule(PokerCardData card) => m_PokerNumberAtlas.ElementAtOrDefault(card.m_NumberIndex);

    public void onSetItemClickID(ButtonePoker card)
    {
        if (m_IsAniamtionState)
            return;
        m_IsAniamtionState = true;
        if (m_logBeforePockerItem is not { } first)
            TurnFirst(card);
        else if (first.m_PockerData.ID != card.m_PockerData.ID)
            TurnMismatch(first, card);
        else
            TurnMatch(card);
    }

    public void Suona(int t_type) => ToySound.Play(t_type == MatchSound ? suono1 : suono, pitch);

    public void onUpdateLabel() => m_LabelCount.Text = $"{m_allCount}";

    public void onDelayFunc(float t_second, Action t_overcb) => StartRoutine(onDelayCB(t_second, t_overcb));

    protected override void Start()
    {
        // The pack must exist before the first deal, which draws from it.
        MakePack();
        onUpdatePokerData();
        onUpdateLabel();
        CommonZeph.onAdaptationScreen(m_PockerCardParent);
    }

    private static IEnumerator<Wait> onDelayCB(float t_second, Action t_overcb)
    {
        yield return Wait.Seconds(t_second);
        t_overcb();
    }

    private void TurnFirst(ButtonePoker card)
    {
        Suona(TurnSound);
        m_logBeforePockerItem = card;
        card.onSetCardState(IsBack: false, AcceptPresses);
    }

    private void TurnMismatch(ButtonePoker first, ButtonePoker second)
    {
        Suona(TurnSound);
        // The empty callback is needed: without one the card would change sides at once instead of
        // flipping. The lock stays on.
        second.onSetCardState(IsBack: false, () => { });
        onDelayFunc(MismatchSeconds, () =>
        {
            // Only the second card flips back, and its end frees the lock; the first has no
            // callback and changes sides at once.
            second.onSetCardState(IsBack: true, AcceptPresses);
            first.onSetCardState(IsBack: true);
            m_logBeforePockerItem = null;
        });
    }

    private void TurnMatch(ButtonePoker card)
    {
        m_logBeforePockerItem = null;
        m_allCount++;
        onUpdateLabel();
        // Pairs one to five free the lock after the flip. The sixth resets the count and keeps the
        // lock until DealAgain, a second later.
        if (++m_currentGroupCount < PairsPerDeal)
        {
            card.onSetCardState(IsBack: false, AcceptPresses);
        }
        else
        {
            m_currentGroupCount = 0;
            card.onSetCardState(IsBack: false, () => { });
            onDelayFunc(NewDealSeconds, DealAgain);
        }

        Suona(MatchSound);
        Matched.Raise();
    }

    private void DealAgain()
    {
        // Dealing comes before the release, so no press can reach a card of the old deal.
        onUpdatePokerData();
        AcceptPresses();
    }

    private void AcceptPresses() => m_IsAniamtionState = false;
}
