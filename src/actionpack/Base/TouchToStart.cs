namespace Pacifolium.ActionPack;

/// <summary>A start panel that gives way when a finger lifts anywhere.</summary>
public abstract class TouchToStart : Component
{
    private const string Pulse = "textAni";

    public SceneObject touchText = null!;

    private ClipPlayer textAni = null!;

    /// <summary>Fills the panel with the level's rules and a pulsing start button.</summary>
    public void Dress(Words title, params Words[] rules)
    {
        touchText = Owner.StartButton("Bt_StartGame", title, rules).Owner.Children[0];
        touchText.AddClipPlayer(new MotionClip(Pulse, 1, loops: true).Scale("", (0, 1), (0.5f, 1.08f), (1, 1)));
    }

    protected abstract void Proceed();

    protected override void Wake()
    {
        textAni = touchText.Require<ClipPlayer>();
        textAni.Play(Pulse);
    }

    protected override void Frame()
    {
        if (Input.Released())
            Proceed();
    }
}
