/*
 * Builds a walled room and a pyramid of ten blocks in it. BuildBlock gives each block its painted
 * face, collider, body and a CubettoLegno for its sounds, and adds a shadow that FloorShadow keeps
 * beneath it. The index counts the blocks from the top down and picks both motif and colour. Once
 * all are placed, the whole set goes to one Accelerometro.
 */
namespace Pacifolium.FirstToys;

/// <summary>A pyramid of painted wooden blocks on a nursery floor.</summary>
public sealed class WoodenBlocksToy : ToyTemplate
{
    private const float Side = 1.1f;
    private const float Floor = -3.3f;
    private const float Ceiling = 4;
    private const float Wall = 2.78f;
    private const float Depth = 0.17f;
    /// <summary>
    /// Four rows take 1 + 2 + 3 + 4 = 10 blocks, as many as there are motifs; a fifth row would
    /// index past the end of Motifs.
    /// </summary>
    private const int Rows = 4;

    // Stroked paths, from the top block down.
    private static readonly string[] Motifs =
    [
        "M0 -22 L6 -7 L22 -6 L10 4 L14 20 L0 11 L-14 20 L-10 4 L-22 -6 L-6 -7Z",
        "M-9 -12 L3 -21 V21 M-10 21 H15",
        "M-13 -11 C-11 -28 22 -24 12 -4 L-13 21 H15",
        "M-17 21 L0 -21 L17 21 M-10 9 H10",
        "M-12 -1 H2 C18 -1 18 -21 2 -21 H-12 V21 H3 C21 21 21 -1 2 -1",
        "M15 -14 A19 21 0 1 0 15 14",
        "M0 20 C-38 -6 -13 -32 0 -10 C13 -32 38 -6 0 20Z",
        "M-19 21 V-2 L0 -21 L19 -2 V21Z M0 21 V8",
        "M2 -21 A21 21 0 1 0 21 7 A18 18 0 0 1 2 -21Z",
        "M-22 0 Q-4 -26 22 11 V-11 Q-4 26 -22 0Z",
    ];

    public override ToyCard Card =>
        new("CUBETTI", Title: ("木积木", "Wooden blocks"), Hint: ("搭积木", "Drag to stack. Arrows tilt, Space shakes"));

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = -3 });
        Stage.Flat(root, Palette.Blush).WithBackdrop(Art.Sprite("nursery"));
        LoosePieces.Enclose(root, new(-Wall, Floor), new(Wall, Floor), new(Wall, Ceiling), new(-Wall, Ceiling));
        LoosePieces.LetFingersDrag(root, frequency: 5).angularDrag = 14;

        List<SceneObject> blocks = [];
        for (var row = 0; row < Rows; row++)
        {
            // The top row comes first, so the bottom one, row 3, has its centre at -3.3 + 0.5 *
            // 1.12 = -2.74, which leaves its lower edge 0.01 above the floor.
            var y = Floor + (Rows - row - 0.5f) * (Side + 0.02f);
            for (var i = 0; i <= row; i++)
                blocks.Add(BuildBlock(root, blocks.Count).At((i - row / 2f) * (Side + 0.1f), y));
        }

        root.Add(new Accelerometro { palle = [.. blocks], potenzaInclinazione = 13, potenzaShake = 2.6f });
    }

    private static SceneObject BuildBlock(SceneObject root, int index)
    {
        var block = root.Child("Block").OnLayer(LoosePieces.Layer);
        var paint = Palette.Rainbow[(index * 5 + 1) % Palette.Rainbow.Count].Darker(0.08f);
        block.Sprite(Art.Sprite("block"), order: 2).Child("Paint").Sprite(Painted(Motifs[index], paint), order: 3);
        block.Add(new BoxCollider2D { Size = new(Side), Surface = new(Friction: 0.5f, Bounce: 0.1f) });
        block.Add(new CubettoLegno
        {
            rigid = block.Add(new Body2D { GravityScale = 1.6f }),
            parent = block,

            // A child turns with the block, so from just above and behind it shows as the block's top.
            trans = block.Child("Top").At(0, Depth).Sprite(Art.Sprite("top"), order: 1),
            distanza = Depth,
            suonoCubetto = Sounds.WoodKnock,
            suonoSlide = Sounds.Scrape,
            sogliaSlide = 0.12f,
            sogliaRumore = 0.9f,
        });

        // The shadow hangs on the root and not on the block, so it stays level while the block
        // turns.
        var shadow = root.Child("Shadow").At(0, Floor).Sprite(Art.Sprite("shadow"));
        shadow.Add(new FloorShadow { Block = block, Shade = shadow.Require<SpriteRenderer>() });
        return block;
    }

    /// <summary>
    /// The paint covers a darker square except for a strip 2 units wide at the left and 3 at the
    /// top. The motif is drawn twice, first dark and shifted, then in cream over it, which gives it
    /// a shaded edge.
    /// </summary>
    private static Sprite Painted(string motif, Color paint) => Sprite.FromSvg("-46 -46 92 92", $"""
        <rect x="-43" y="-43" width="86" height="86" rx="9" fill="{paint.Darker(0.25f)}"/>
        <rect x="-41" y="-40" width="84" height="83" rx="8" fill="{paint}"/>
        <g fill="none" stroke-width="9" stroke-linecap="round" stroke-linejoin="round">
          <path d="{motif}" transform="translate(1.5 2.5)" stroke="{paint.Darker(0.3f)}"/><path d="{motif}" stroke="#FFF6E0"/>
        </g>
        """);
}
