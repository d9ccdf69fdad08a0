namespace Pacifolium.FirstToys;

/// <summary>A wind chime of six bamboo canes, hung in a misty grove.</summary>
public sealed class BambooChimeToy : ToyTemplate
{
    private const float BarHeight = 2.75f;
    private const float Spacing = 0.7f;
    private const float Width = 0.56f;
    private const float Cord = 0.65f;

    // Gravity stays weak and askew after a tilt; this pull keeps the canes hanging all but straight.
    private const float Weight = 20;

    // Any further and the canes would have no room side by side, and wedge.
    private const float WidestSwing = 30;

    private static readonly (float Length, float Pitch)[] Canes =
        [(5.6f, 0.75f), (5.1f, 0.84f), (4.6f, 1), (4.1f, 1.12f), (3.6f, 1.26f), (3.1f, 1.5f)];

    public override ToyCard Card =>
        new("BAMBOO", Title: ("竹风铃", "Bamboo chime"), Hint: ("倾斜手机", "Tilt with arrow keys"));

    private static SoundClip[] Clacks => field ??= [.. Canes.Select(cane => Sounds.BambooKnock.Pitched(cane.Pitch))];

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 5 });
        Stage.Flat(root, Palette.Sage).WithBackdrop(Art.Sprite("grove"));
        root.Child("Bar").At(0, 3.7f).Sprite(Art.Sprite("bar"), order: 2);
        root.Add<GestoreBamboo>().canne = [.. Canes.Select((_, i) => Hang(root, i))];
    }

    private static Body2D Hang(SceneObject root, int index)
    {
        var length = Canes[index].Length;
        var cane = root.Child("Cane").At((index - (Canes.Length - 1) / 2f) * Spacing, BarHeight).OnLayer(LoosePieces.Layer);
        cane.Sprite(CaneArt.Draw(length, Cord), order: 1);
        cane.Add(new BoxCollider2D { Size = new(Width, length), Center = new(0, -Cord - length / 2), Surface = new(0, 0.75f) });
        var body = cane.Add(new Body2D { Drag = 0.35f });
        cane.Add(new HingeJoint2D { Limits = (-WidestSwing, WidestSwing) });
        cane.Add(new SteadyForce2D { Force = new(0, -Weight) });
        cane.Add(new CannaBamboo { suono = Clacks[index], sogliaRumore = 0.35f, randomPitch = 0.03f });
        return body;
    }
}
