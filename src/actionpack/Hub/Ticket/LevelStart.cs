/// <summary>The ticket that opens a round. It flies in, and a tap tears it.</summary>
public sealed class LevelStart : Component
{
    /// <summary>
    /// Stays false while the ticket flies in; the StartTicket clip's event at 0.6 calls CanClick,
    /// so earlier taps do nothing.
    /// </summary>
    private bool is_can_click;
    private WorldText level_text = null!;
    private Animator amin = null!;
    private Action? start_callback;

    /// <summary>
    /// Needs Wake to have run, since level_text is looked up there.
    /// </summary>
    public void SetStart(int level, Action? t_start_callback)
    {
        start_callback = t_start_callback;
        level_text.Text = PackWords.Round(level);
    }

    public void CanClick() => is_can_click = true;

    /// <summary>
    /// Called by the last event of the StartPass clip, so the round begins once the tear has played
    /// out. A null callback just removes the ticket.
    /// </summary>
    public void CloseStart()
    {
        Owner.Destroy();
        start_callback?.Invoke();
    }

    protected override void Wake()
    {
        Owner.Require("tip").Require<WorldText>().Text = PackWords.Start;
        level_text = Owner.Require("start_ticket/level").Require<WorldText>();
        amin = Owner.Require<Animator>();
    }

    protected override void Enabled()
    {
        is_can_click = false;
        amin.Play("StartTicket");
    }

    protected override void Frame()
    {
        if (is_can_click && Input.Pressed())
            amin.Play("StartPass");
    }
}
