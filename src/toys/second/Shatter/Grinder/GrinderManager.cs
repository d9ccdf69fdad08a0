/*
 * Keeps the grinder supplied. Start loads the templates and sets out the first item; when that
 * breaks, GrinderItem calls Broken, which shatters it, raises Ground and books the next Refresh.
 * Items reach this object through the static instance, which is valid from Start until Destroyed.
 */
namespace KVB;

/// <summary>Offers one thing at a time to be fed to the grinder.</summary>
public sealed class GrinderManager : Component
{
    public const string ItemPath = "KVB/grinder/item_";
    public static readonly Vector3 WaitingPlace = new(0, 2.228f, -1.4f);

    public static GrinderManager instance = null!;

    public Camera main_camera = null!;

    /// <summary>Raised as an item breaks.</summary>
    public readonly Signal Ground = new();

    private const int Kinds = 6;
    /// <summary>
    /// Longer than the 3 seconds of Chewing, so the rollers have settled before another item
    /// arrives.
    /// </summary>
    private const float NextItemSeconds = 3.5f;

    private readonly List<Template> item_list = [];
    private Shatterer shatter = null!;
    private AudioSource audio_play = null!;

    public void Refresh() => Rng.Pick(item_list).Instantiate(Owner).At(WaitingPlace).Turned(-90, 0, 0);

    public void Broken(SceneObject item)
    {
        audio_play.PlayIfOn();
        shatter.Shatter(item);
        Ground.Raise();
        After(NextItemSeconds, Refresh);
    }

    protected override void Start()
    {
        instance = this;
        audio_play = Owner.Require<AudioSource>();
        shatter = Shatterer.Instance;
        main_camera = Owner.Require("MainCamera").Require<Camera>();
        item_list.AddRange(NumberedTemplates.Load(ItemPath, Kinds));
        // Comes last, since Refresh picks from the list filled just above.
        Refresh();
    }

    protected override void Destroyed() => instance = null!;
}
