namespace Pacifolium.ActionPack;

/// <summary>The blot of poster paint that a loser leaves on the ground. Each has its own colour and turn.</summary>
public sealed class PaintSplat : Component
{
    private const string Path = "Zeph/BloodstainPrefab";

    private static readonly Color[] Paints = [Palette.Violet, Palette.Amber, Palette.Teal, Color.Hex(0xF59BC8)];

    private static Shape Blot => field ??= Shape.Flat(
        Outline.Smooth([.. Enumerable.Range(0, 14).Select(Lobe)]) + Outline.Circle(0.09f, 8).Move(1.1f, 0.2f).Ring(3))
        .Turn(90, 0, 0);

    public static void AddTo(Content content) => content.AddTemplate(Path, root =>
        root.Child("Size").At(0, 0.3f).Scaled(11).Child("Blot").Model(Blot, Materials.Plastic(), shadow: false).Add<PaintSplat>());

    /// <summary>Leaves a blot. Its first child is sized for the red-light field; other levels scale it.</summary>
    public static SceneObject Leave(SceneObject level, Vector3 place) => Resources.Require<Template>(Path).Instantiate(level, place);

    protected override void Start()
    {
        var paint = Paints[Rng.Range(0, Paints.Length)];
        Owner.Require<MeshRenderer>().Color = paint;

        // Blots that overlap would flicker if they lay at one height.
        Owner.At(0, Rng.Range(0, 0.03f)).Turned(0, Rng.Range(0, 360), 0).Scaled(0.2f).TweenScale(1, 0.25f).Eased(Ease.OutBack);
        Owner.Parent!.Child("Drops").Scaled(0.6f).AddParticles(Effects.Droplets with { Colors = [paint] }, playsAtOnce: true);
    }

    private static Knot Lobe(int index)
    {
        var point = Vector2.AtAngle(index * 360f / 14) * (index % 2 == 0 ? 0.72f + index % 3 * 0.11f : 0.48f);
        return (point.X, point.Y);
    }
}
