namespace Pacifolium.Engine;

/// <summary>Tweens of what only UI has. Colour, alpha, position and scale use the ordinary ones.</summary>
public static class UiTweens
{
    extension(SceneObject target)
    {
        public Tween TweenAnchored(Vector2 to, float seconds) => target.Tween(
            () => target.Rect.AnchoredPosition, (from, t) => target.Rect.AnchoredPosition = Vector2.Lerp(from, to, t), seconds);
    }
}
