namespace Pacifolium.FirstToys;

/// <summary>Keeps the book in the middle as it opens and closes, and shows each cover only under pages that lie on it.</summary>
public sealed class BookRest : Component
{
    public PageBook Book = null!;
    public SceneObject LeftBoard = null!;
    public SceneObject RightBoard = null!;

    private const float ClosedScale = 1.16f;

    protected override void LateFrame()
    {
        var count = Book.Pages.Count;
        var closed = Maths.SmoothFraction(count - 2, count, Book.Place) + Maths.SmoothFraction(0, 2, Book.Place) - 1;
        var scale = Maths.Mix(1, ClosedScale, MathF.Abs(closed));
        Owner.Scaled(scale).Rect.AnchoredPosition = Owner.Rect.AnchoredPosition with { X = closed * scale * Book.CoverArea.Width / 2 };
        LeftBoard.IsActive = Book.LeftPage >= 0;
        RightBoard.IsActive = Book.RightPage < count;
    }
}
