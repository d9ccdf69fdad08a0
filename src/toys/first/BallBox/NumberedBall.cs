namespace Pacifolium.FirstToys;

/// <summary>The look of a billiard ball: it takes its number from its place in the box, and rolls as its flat body slides.</summary>
public sealed class NumberedBall : Component
{
    public const float Radius = 0.78f;
    public const int Count = 16;

    public PalleBiliardo Box = null!;

    private const int TexturePixels = 128;
    private static readonly int[] Suits = [0xF9C22E, 0x2F7FD6, 0xE8453C, 0x8659CF, 0xF78A2C, 0x35B064, 0xA2413A, 0x23243A];

    // Drawn as strokes, since looking up a font for each ball would make the toy slow to open.
    private static readonly string[] Digits =
    [
        "M-6 0C-6 -13 6 -13 6 0C6 13 -6 13 -6 0", "M-4 -6L1 -10V10", "M-6 -5C-5 -13 10 -11 4 -1L-6 10H6",
        "M-5 -8C6 -14 9 -1 -1 -1C11 -1 6 15 -6 8", "M3 10V-10L-7 4H7", "M5 -10H-4L-5 -1C10 -6 9 15 -6 8",
        "M4 -10C-9 -9 -8 10 0 10C8 10 8 -7 -5 1", "M-6 -10H6L-2 10", "M0 -1C-9 -4 -5 -10 0 -10S9 -4 0 -1S-6 10 0 10S9 2 0 -1",
        "M-4 10C9 9 8 -10 0 -10C-8 -10 -8 7 5 -1",
    ];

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
        var digits = number < 10
            ? $"<path d='{Digits[number]}'/>"
            : $"<path d='{Digits[1]}' transform='translate(-8)'/><path d='{Digits[number - 10]}' transform='translate(6)'/>";
        var marks = number == 0 ? $"<circle r='6' fill='{Palette.Coral}'/>" : $"""
            <rect x='-50' y='{-band / 2}' width='100' height='{band}' fill='{Color.Hex(Suits[(number - 1) % Suits.Length])}'/>
            <circle r='23' fill='{Palette.Paper}'/>
            <g fill='none' stroke='{Palette.Ink}' stroke-width='3.8' stroke-linecap='round' stroke-linejoin='round'>{digits}</g>
            """;
        return Sprite.FromSvg("-50 -50 100 100", $"<rect x='-50' y='-50' width='100' height='100' fill='{Palette.Paper}'/>{marks}")
            .TextureFor(TexturePixels);
    }
}
