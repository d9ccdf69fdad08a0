/// <summary>The panel after a round's sixth win, with all the gold of that round.</summary>
public sealed class ResultAccountController : OnwardPanel
{
    public void onInitResultAccountData(int t_round, int rewardgoldcount, Action? t_nextcb)
    {
        m_nextlevelcb = t_nextcb;
        Show(PackWords.Round(t_round), rewardgoldcount);
        onPlayAudio("UI_final_win");
    }
}
