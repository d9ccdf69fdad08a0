/*
 * Builds the meadow, the flower and its ring of petals. GestoreMargherita holds the petals and
 * regrows them, while a PetaloMargherita on each one handles the plucking and reports back by its
 * index. Build fills the flower's colours and petals before its Start runs, which colours them and
 * records their places. Plucking nods the heart, and regrowth adds pollen and a sound.
 */
namespace Pacifolium.FirstToys;

/// <summary>A tall daisy in a meadow, to pluck petal by petal.</summary>
public sealed class DaisyToy : ToyTemplate
{
    private const int Petals = 16;
    private const int PetalLayer = 9;
    private const float PetalLength = 2.2f;
    private const float PetalReach = 1.55f;

    /// <summary>A petal's slice of the flower, so that neighbours never share a point.</summary>
    private static readonly Vector2[] Slice = [new(-0.14f, -0.8f), new(0.14f, -0.8f), new(0.5f, 1.05f), new(-0.5f, 1.05f)];

    public override ToyCard Card => new("MARGHERITA", Title: ("摘花瓣", "Daisy"), Hint: ("一片片摘下花瓣", "Pluck the petals"));

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Mist).WithBackdrop(Art.Sprite("meadow"));
        // A trigger, so petals fall through it. Its top lies at -8.2 + 2 = -6.2, and touching it
        // marks a petal as gone.
        root.Child("Ground").At(0, -8.2f).Add(new BoxCollider2D { Size = new(60, 4), IsTrigger = true });

        var flower = root.Child("Flower").At(0, 1.1f).Add(new GestoreMargherita { suono = Sounds.Pick });
        flower.colori = [Color.White, Color.Hex(0xFFB9CB), Color.Hex(0xD9C4FF), Color.Hex(0xFFF0A3), Color.Hex(0xFFC59E)];
        flower.containerPetali = flower.Owner.Child("Petals");
        var heart = flower.Owner.Child("Heart").Sprite(Art.Sprite("heart").Sized(1.95f), order: 3);
        var nod = heart.Add(new Jiggle { Swell = new(0.08f) });
        var look = Art.Sprite("petal").Sized(PetalLength * 0.4f);
        for (var i = 0; i < Petals; i++)
            BuildPetal(flower, look, i).Plucked.Add(nod.Play);

        flower.Regrown.Add(heart.Child("Pollen").At(0, 0, -1).Scaled(1.8f).AddParticles(Effects.Sparkle).Play);
        flower.Regrown.Add(heart.Add(new AudioSource { Clip = Sounds.Sparkle }).Play);
    }

    private static PetaloMargherita BuildPetal(GestoreMargherita flower, Sprite look, int index)
    {
        // Petals stand 22.5 degrees apart. Index 4 is turned by 90 and placed at 180, to the left,
        // so its upper end points outwards.
        var angle = 360f * index / Petals;
        // The drawing order alternates between 1 and 2, below the heart's 3; as the count is even,
        // the last and first petals differ too.
        var petal = flower.containerPetali.Child("Petal").OnLayer(PetalLayer)
            .At((Vector2.AtAngle(angle + 90) * PetalReach).WithZ(0)).Turned(0, 0, angle)
            .Sprite(look, order: 1 + index % 2)
            .With(new PolygonCollider2D { Points = Slice, PassesThrough = LayerMask.Of(PetalLayer) });
        // The position in this list has to equal indice, because the flower's flags follow the
        // list.
        flower.petali.Add(petal);

        // No gravity also marks the petal as still attached.
        petal.Add(new Body2D { GravityScale = 0 });
        return petal.Add(new PetaloMargherita { indice = index, gestoreMargherita = flower, gravita = 0.85f });
    }
}
