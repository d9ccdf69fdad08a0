/*
 * Runs a round as a chain of callbacks: a ticket opens the first level, each win panel leads to
 * the next level, and the sixth leads to the account panel, the bonus and the next round's ticket.
 * A loss leads to a retry of the same level or back to the ticket. The position in the round, the
 * difficulty and the total gold are shared with the UI half and written to SaveData at each step.
 * Wake must find the UI before Start loads the record and draws it.
 */
using Pacifolium.Platform;
using Zeph;

/// <summary>The pack's hub. This file runs the rounds and keeps the record.</summary>
public sealed partial class DuzavGameController : PackBehaviour
{
    public const int m_TotalGameCount = 6;
    public const int m_TotalGameDifficulty = 6;

    public static DuzavGameController? instance;

    public int m_CurrentTotalGoldCount;

    /// <summary>The round, counted from 0.</summary>
    public int m_CurrentGameDifficulty;
    public int m_CurrentGameProessIndex;

    /// <summary>
    /// Not written by onSaveData, unlike the total, so it starts from 0 whenever the hub is loaded.
    /// </summary>
    private int m_CurrentRoundGoldCount;
    private bool m_IsReadlyUseFreeTimesUI;
    private SaveData m_CurrentSaveData = new();

    private int RoundNumber => m_CurrentGameDifficulty + 1;

    public static void onClickQuitDuzavCB() => Scenes.Load(SceneNames.Catalog);

    /// <summary>Forgets the pack's record, and nothing else in the store.</summary>
    public static void onDeteSaveData() => Prefs.Remove(SaveData.Key);

    public void onSetIsUseFreeTimes()
    {
        // Saved at once; from then on the bonus is started with false as its first argument.
        m_IsReadlyUseFreeTimesUI = true;
        onSaveData();
    }

    public void onSmallGameWinCB(int t_rewardgoldcount)
    {
        m_CurrentRoundGoldCount += t_rewardgoldcount;
        m_CurrentTotalGoldCount += t_rewardgoldcount;

        // The gold and the level won are stored now, as the next button would store them, so that a crash on the panel loses neither.
        onSaveData(m_CurrentGameProessIndex + 1);
        // Only the gold is shown over the panel. The total has grown already, but the counter
        // keeps the old number until the panel calls back to count it up.
        onSetComnonUIState(true, true);
        Create<ResultWinController>(HubScene.WinPanel)?.onInitResultWinData(
            RoundNumber, m_CurrentGameProessIndex, t_rewardgoldcount, onCurrentGameOverFunc, () => onUpdateGoldCount(countsUp: true));
    }

    public void onSmallGameLoseCB(int t_rewardgoldcount)
    {
        // The amount is only passed on for display; a loss adds nothing to the totals.
        onSetComnonUIState(true, true);
        Create<ResultFailController>(HubScene.FailPanel)?.onInitResultFailData(
            RoundNumber, m_CurrentGameProessIndex, t_rewardgoldcount, onCreateGamesFunc, GiveUpRound);
    }

    protected override void Wake()
    {
        instance = this;
        FindCommonUI();
    }

    protected override void Start()
    {
        // The fields are filled before the UI calls below, which read them; the gold is set
        // without counting, so it does not run up from 0.
        m_CurrentSaveData = SaveData.Read();
        m_CurrentGameDifficulty = m_CurrentSaveData.m_GameDifficulty;
        m_CurrentGameProessIndex = m_CurrentSaveData.m_GameProessIndex;
        m_CurrentTotalGoldCount = m_CurrentSaveData.m_PlayerHaveGoldCount;
        m_IsReadlyUseFreeTimesUI = m_CurrentSaveData.m_IsReadlyUseFreeTimesUI;
        onUpdateProessData();
        onUpdateRound();
        onUpdateGoldCount(countsUp: false);
        onStartDuzavGameController();
        ADHelper.ShowBanner();
    }

    protected override void Destroyed()
    {
        // Another hub may have taken the place in its Wake, and its reference must survive this
        // one's end.
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>
    /// Gives null if the new object has no such component, in which case the callers' ?. skips the
    /// start.
    /// </summary>
    private static T? Create<T>(string path)
        where T : class => Resources.Require<Template>(path).Instantiate().Get<T>();

    private void onSaveData() => onSaveData(m_CurrentGameProessIndex);

    private void onSaveData(int position)
    {
        m_CurrentSaveData.m_GameDifficulty = m_CurrentGameDifficulty;
        m_CurrentSaveData.m_GameProessIndex = position;
        m_CurrentSaveData.m_PlayerHaveGoldCount = m_CurrentTotalGoldCount;
        m_CurrentSaveData.m_IsReadlyUseFreeTimesUI = m_IsReadlyUseFreeTimesUI;
        m_CurrentSaveData.Write();
    }

    private void onStartDuzavGameController()
    {
        onSetComnonUIState(false, false);
        Create<LevelStart>(HubScene.Ticket)?.SetStart(RoundNumber, () =>
        {
            // The level comes first because it may wrap the round and reset the position, which
            // the progress nodes then have to show.
            onCreateGamesFunc();
            onUpdateProessData();
        });
    }

    private void onCreateGamesFunc()
    {
        // A record saved after the sixth win holds position 6. Without the wrap that value would
        // fall into the default arm of PackLevels.Of and open RunningMan again.
        if (m_CurrentGameProessIndex >= m_TotalGameCount)
            WrapRound();
        var (path, firstDifficulty) = PackLevels.Of((DuzavGameTypeEnum)m_CurrentGameProessIndex);
        // Rounds go on without end, but the difficulty stops at 5. In round 8 at position 3 that
        // gives min(7, 5) = 5, and Marbles, which counts from 1, begins at 6.
        var difficulty = Math.Min(m_CurrentGameDifficulty, m_TotalGameDifficulty - 1);
        Create<IPackLevel>(path)?.Begin(firstDifficulty + difficulty, onSmallGameWinCB, onSmallGameLoseCB);
    }

    private void onCurrentGameOverFunc()
    {
        // Brings the field level with the position that onSmallGameWinCB has already stored.
        m_CurrentGameProessIndex++;
        onSaveData();
        if (m_CurrentGameProessIndex < m_TotalGameCount)
        {
            onUpdateProessData();
            onCreateGamesFunc();
            return;
        }

        onSetComnonUIState(true, true);
        Create<ResultAccountController>(HubScene.AccountPanel)?.onInitResultAccountData(
            RoundNumber, m_CurrentRoundGoldCount, onGameTimesUICB);
    }

    private void onGameTimesUICB()
    {
        onSetComnonUIState(false, false);
        Create<Level_07_Controller>(HubScene.Bonus)?.onStartGame(!m_IsReadlyUseFreeTimesUI, m_CurrentRoundGoldCount, BonusPaid);
    }

    /// <summary>The round's own gold is in the total already, so only what the bonus pays beyond it is added.</summary>
    private void BonusPaid(int paid)
    {
        m_CurrentTotalGoldCount += Math.Abs(paid - m_CurrentRoundGoldCount);
        onUpdateGoldCount(countsUp: false);
        // Comes after the gold is added, because it saves the total, and before the ticket, which
        // shows the new round number.
        WrapRound();
        onStartDuzavGameController();
    }

    private void WrapRound()
    {
        (m_CurrentGameProessIndex, m_CurrentRoundGoldCount) = (0, 0);
        // Raised before the label and the save, which both read it.
        m_CurrentGameDifficulty++;
        onUpdateRound();
        onSaveData();
    }

    private void GiveUpRound()
    {
        // The difficulty stays, so the same round starts again from its ticket.
        m_CurrentGameProessIndex = 0;
        onStartDuzavGameController();
        onSaveData();
    }
}
