/*
 * Turns taps into plates and gives each break its sound. Frame drops a random template at the
 * tapped point; the PlateItem on it then flies by itself and calls back ShatterItem through
 * Instance when it reaches the wall.
 */
namespace KVB;

/// <summary>Throws a plate from wherever the player taps.</summary>
public sealed class PlateManager : Component
{
    public const string ItemPath = "KVB/plate/item_";

    public static PlateManager Instance = null!;

    public AudioClip clip_1 = null!;
    public AudioClip clip_2 = null!;

    /// <summary>
    /// Must match the number of plates that PlateToy registers under ItemPath.
    /// </summary>
    private const int Kinds = 7;

    private readonly List<Template> item_list = [];
    private Shatterer shatter = null!;
    private AudioSource audio_source = null!;
    private AndroidTools android_tools = null!;

    public void ShatterItem(SceneObject item, bool is_clip_1)
    {
        shatter.Shatter(item);
        // Sound plays from the manager's own source, not the plate's, since the Shatterer is set
        // to destroy what it breaks. PlateItem asks for clip_1, the lower one, when the spin is
        // above 290 degrees.
        audio_source.Clip = is_clip_1 ? clip_1 : clip_2;
        audio_source.PlayIfOn();
        android_tools.ShakeIfOn();
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        shatter = Shatterer.Instance;
        audio_source = Owner.Require<AudioSource>();
        item_list.AddRange(NumberedTemplates.Load(ItemPath, Kinds));
        android_tools = new();
    }

    protected override void Frame()
    {
        if (Picking.Tapped(out var hit))
            Rng.Pick(item_list).Instantiate(Owner, hit.Point);
    }

    protected override void Destroyed() => Instance = null!;
}
