using Pacifolium.SecondToys;

/// <summary>A bubble, which looks crumpled once popped.</summary>
public sealed class ButtoneBubble : PopCell
{
    public override void onSetIconState() => m_Icon.Sprite = ((ControllerBubble)m_Control).onGetIconSprite(!toccato);
}
