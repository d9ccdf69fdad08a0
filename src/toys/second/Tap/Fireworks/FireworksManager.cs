/*
 * Loads both versions of every named firework and places a random one under the finger at each
 * press. The firework looks after itself from then on, using only the shared android_tools.
 */
namespace KVB;

/// <summary>Lets off a random firework at each tap.</summary>
public sealed class FireworksManager : Component
{
    public const string Folder = "KVB/Fireworks/";

    /// <summary>
    /// The order matters: FireworksToy pairs these names with its colours and figures by position.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "FireworkBlue", "FireworkColor", "FireworkGreen", "FireworkOrange", "FireworkPurple", "FireworkYellow", "FireworkPink",
    ];

    public static AndroidTools android_tools = null!;

    public readonly List<Template> firework_list = [];

    private const float Depth = -3;

    protected override void Start()
    {
        firework_list.AddRange(Names.Select(name => Resources.Require<Template>(Folder + name)));
        // Seven more join the first seven, so clusters and single figures are equally likely.
        firework_list.AddRange(Names.Select(name => Resources.Require<Template>(Folder + name + "Single")));
        android_tools = new();
    }

    protected override void Frame()
    {
        if (Input.Pressed())
            Rng.Pick(firework_list).Instantiate(Owner, Camera.Main.ScreenToWorld(Input.Pointer).WithZ(Depth));
    }
}
