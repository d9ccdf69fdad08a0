using Pacifolium.SecondToys;

/// <summary>A balloon, which vanishes when popped and comes back with a new picture.</summary>
public sealed class ButtoneBalloon : PopCell
{
    public override void onSetIconState()
    {
        m_Icon.Color = m_Icon.Color.WithAlpha(toccato ? 0 : 1);
        if (!toccato)
            m_Icon.Sprite = ((ControllerBalloon)m_Control).onGetIconSprite();
    }
}
