/// <summary>Shows the drag that steers, until a press starts the run.</summary>
public sealed class GameTip : Component
{
    public const string HandClip = "handMove";

    public SceneObject hand = null!;

    private ClipPlayer handAni = null!;

    public void startHandMoveAni() => handAni.Play(HandClip);

    public void stopHandMoveAni() => handAni.Stop();

    protected override void Wake() => handAni = hand.Require<ClipPlayer>();

    protected override void Frame()
    {
        if (!Input.Pressed())
            return;
        stopHandMoveAni();
        // The tip's own panel is hidden and the health bar takes its place. Player.Frame notes the
        // same press, so the drag that steers counts from the one that starts the run.
        UIManage.Instance.ShowGameTip(false);
        UIManage.Instance.ShowGameUI(true);
        Player.Instance.starRun();
    }
}
