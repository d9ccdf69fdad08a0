namespace Pacifolium.SecondToys;

/// <summary>Blows a balloon up, lets it sway, and bursts it into scraps of its own colour.</summary>
public sealed class BalloonLife : Component
{
    private const float SwayDegrees = 3;
    private const float SwayRate = 1.4f;
    private const float InflateSeconds = 0.4f;

    public ButtoneBalloon Cell = null!;
    public UiImage Rag = null!;

    /// <summary>One for each of the controller's pictures.</summary>
    public Particles[] Scraps = [];

    private float phase;

    public void Show()
    {
        Rag.Owner.IsActive = Cell.toccato;
        if (Cell.toccato)
        {
            var scraps = Scraps[Array.IndexOf(((ControllerBalloon)Cell.m_Control).BalloonIconList, Cell.m_Icon.Sprite)];
            scraps.BurstAt(Cell.Owner.Position);
            Rag.Color = scraps.Style.Colors[0];
            return;
        }

        phase = Rng.Range(0, MathF.Tau);
        Owner.Scaled(0.2f).TweenScale(1, InflateSeconds + phase / 25).Eased(Ease.OutBack);
    }

    protected override void Frame()
    {
        phase += SwayRate * Time.Delta;
        Owner.Turned(0, 0, SwayDegrees * MathF.Sin(phase));
    }
}
