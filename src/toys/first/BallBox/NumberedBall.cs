namespace Pacifolium.FirstToys;

/// <summary>The look of a billiard ball: it takes its number from its place in the box, and rolls as its flat body slides.</summary>
public sealed class NumberedBall : Component
{
    public const float Radius = 0.78f;
    public const int Count = 16;

    public PalleBiliardo Box = null!;

    private const int TexturePixels = 128;
    private static readonly int[] Suits = [0xF9C22E, 0x2F7FD6, 0xE8453C, 0x8659CF, 0xF78A2C, 0x35B064, 0xA2413A, 0x23243A];
    private static readonly Texture?[] Faces = new Texture?[Count];

    private Vector3 lastPlace;

    /// <summary>Two halves that each show the whole face, so that the number reads the right way on both.</summary>
    public static Shape Model => field ??= Half + Half.Turn(0, 180, 0);

    private static Shape Half => Shape.Detailed(1.3f, () => Shape.Dome(Radius)).Turn(-90, 0, 0).UvFromFront();

    protected override void Start()
    {
        var number = Array.IndexOf(Box.palle, Owner.Parent) % Count;
        Owner.Require<Renderer>().OwnMaterial.Texture = Faces[number] ??= Face(number);
        Owner.Turned(Rng.Range(-25f, 25f), Rng.Range(-25f, 25f), Rng.Range(-50f, 50f));
        lastPlace = Owner.Position;
    }

    protected override void LateFrame()
    {
        var way = Owner.Position - lastPlace;
        lastPlace = Owner.Position;
        Owner.TurnInWorld(Vector3.Cross(Vector3.Back, way), way.Length() / Radius * Maths.RadiansToDegrees);
    }

    private static Texture? Face(int number)
    {
        var band = number > Suits.Length ? 58 : 100;
        var marks = number == 0 ? $"<circle r='6' fill='{Palette.Coral}'/>" : $"""
            <rect x='-50' y='{-band / 2}' width='100' height='{band}' fill='{Color.Hex(Suits[(number - 1) % Suits.Length])}'/>
            <circle r='23' fill='{Palette.Paper}'/>
            <text y='11' font-family='sans-serif' font-size='30' font-weight='bold' text-anchor='middle'
                fill='{Palette.Ink}'>{number}</text>
            """;
        return Sprite.FromSvg($"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='-50 -50 100 100'>
            <rect x='-50' y='-50' width='100' height='100' fill='{Palette.Paper}'/>{marks}</svg>
            """).TextureFor(TexturePixels);
    }
}
