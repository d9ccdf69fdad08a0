/*
 * Stocks two rows of six with randomly picked templates, breaks a piece at each tap and lowers
 * item_count. At zero a countdown starts in time, and Frame restocks when it runs out. Start needs
 * the Shatterer, the numbered templates and the "view" child to be there already.
 */
namespace KVB;

/// <summary>A shelf of twelve pieces that break at a tap, restocked once it is bare.</summary>
public sealed class CeramicsManager : Component
{
    public const string ItemPath = "KVB/ceramics/item_";
    public const int PerRow = 6;
    public static readonly Vector3 BackRow = new(-2, -0.5f, -1.5f);
    public static readonly Vector3 FrontRow = new(-2, -1, -2.5f);

    public int item_count;

    private const int Kinds = 10;
    private const int Stock = 2 * PerRow;
    private const float Spacing = 0.8f;
    private const float RefillSeconds = 2.5f;
    private const float Idle = -1;
    /// <summary>
    /// The name of a copy of the first template, which has a second mesh under item_2.
    /// </summary>
    private const string LiddedItem = "item_1(Clone)";

    private readonly List<Template> item_list = [];
    private Shatterer shatter = null!;
    private SceneObject view = null!;
    private AndroidTools android_tools = null!;
    private float time = Idle;

    public void RefreshGame()
    {
        // Broken pieces stay under view until now, so the first twelve children are the old stock;
        // on the first call there are none.
        foreach (var piece in view.Children.Take(Stock))
            piece.Destroy();
        FillRow(BackRow);
        FillRow(FrontRow);
        item_count = Stock;
    }

    public void ExplodeObject(SceneObject target) => shatter.Shatter(target);

    protected override void Wake() => android_tools = new();

    protected override void Start()
    {
        shatter = Shatterer.Instance;
        item_list.AddRange(NumberedTemplates.Load(ItemPath, Kinds));
        view = Owner.Require("view");
        RefreshGame();
    }

    protected override void Frame()
    {
        if (Picking.Tapped(SceneTags.Target, out var hit))
            Break(hit.Collider);
        if (time < 0)
            return;
        time -= Time.Delta;
        if (time <= 0)
        {
            time = Idle;
            RefreshGame();
        }
    }

    /// <summary>
    /// The six copies stand from x = -2 to -2 + 5 * 0.8 = 2. A kind may come up more than once.
    /// </summary>
    private void FillRow(Vector3 first)
    {
        for (var i = 0; i < PerRow; i++)
            Rng.Pick(item_list).Instantiate(view, first + Vector3.Right * (Spacing * i));
    }

    private void Break(Collider3D collider)
    {
        var piece = collider.Owner;
        // The broken piece stays in the scene, so a live collider would let a second tap lower
        // item_count again.
        collider.IsEnabled = false;
        ExplodeObject(piece.Require("item/mesh"));
        if (piece.Name == LiddedItem)
            ExplodeObject(piece.Require("item_2/mesh"));
        if (Feedback.IsSoundOn)
            piece.Require<CeramicsItem>().PlaySE();
        android_tools.ShakeIfOn();
        if (--item_count == 0)
            time = RefillSeconds;
    }
}
