// The second stage: the level's stars, which a video multiplies by the mark under a moving arrow.
public sealed partial class UIWin
{
    public const string ArrowState = "ArrowMove";

    public SceneObject StarPanel = null!;
    public UiButton GetStarButton = null!;
    public UiButton GetStarAdsButton = null!;
    public SceneObject StarMultipleArrow = null!;
    public SceneObject StarMultiplePoints = null!;
    public Animator StarMultipleArrowAnimator = null!;
    public UiText StarGetMultipleText = null!;
    public UiText StarText = null!;
    /// <summary>
    /// Follows the arrow through Frame while the star panel is active. GameHelper.MultiplyStars
    /// reads it once the video is over.
    /// </summary>
    public int StarMultipleCount = 2;

    /// <summary>
    /// The multiple for MultipleTexts[0]. The texts must rise by one from here, since Frame adds
    /// the index: "x4" is at 2 and gives 2 + 2 = 4.
    /// </summary>
    private const int LeastMultiple = 2;
    private static readonly string[] MultipleTexts = ["x2", "x3", "x4", "x5"];

    /// <summary>
    /// Both buttons stay locked until the count-up ends, and only then does the arrow start to
    /// move.
    /// </summary>
    public void ShowGoldPanel()
    {
        var stars = GameManager.Instance.ComboCount;
        SetStarCount(stars);
        AllowStarChoice(false);
        EaseIn(StarPanel);
        CountStars(0, stars).Then(() =>
        {
            StarMultipleArrowAnimator.Play(ArrowState);
            AllowStarChoice(true);
        });
    }

    public void SetStarCount(int starCount) => StarText.Text = $"{starCount}";

    public Tween CountStars(int from, int to) => Owner.TweenValue(from, to, 1, stars => SetStarCount((int)stars)).Eased(Ease.OutQuad);

    public void AllowStarChoice(bool isAllowed) => GetStarButton.IsInteractable = GetStarAdsButton.IsInteractable = isAllowed;

    protected override void Frame()
    {
        if (!StarPanel.IsActive)
            return;
        var mark = MarkUnderArrow();
        // The multiple is read from the mark's name. A name with none of the texts leaves the last
        // multiple in place, and one with several takes the lowest, which is tested last.
        for (var i = MultipleTexts.Length - 1; i >= 0; i--)
        {
            if (mark.Name.Contains(MultipleTexts[i], StringComparison.Ordinal))
                (StarMultipleCount, StarGetMultipleText.Text) = (LeastMultiple + i, MultipleTexts[i]);
        }
    }

    /// <summary>
    /// Needs at least one mark. On a tie the later child wins, because of the &lt;=.
    /// </summary>
    private SceneObject MarkUnderArrow()
    {
        var marks = StarMultiplePoints.Children;
        var nearest = marks[0];
        for (var i = 1; i < marks.Count; i++)
        {
            if (DistanceToArrow(marks[i]) <= DistanceToArrow(nearest))
                nearest = marks[i];
        }

        return nearest;
    }

    /// <summary>
    /// Only the horizontal distance counts. The anchored positions compare properly if the marks
    /// and the arrow are laid out from the same reference.
    /// </summary>
    private float DistanceToArrow(SceneObject mark) =>
        MathF.Abs(mark.Rect.AnchoredPosition.X - StarMultipleArrow.Rect.AnchoredPosition.X);
}
