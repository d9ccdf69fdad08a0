namespace Pacifolium.FirstToys;

/// <summary>Sets the book's pictures and their captions on its paper.</summary>
internal static class BookPages
{
    private static readonly (string Picture, Words Caption)[] Plates =
    [
        ("balloon", ("清晨慢慢升起", "Morning drifts up")),
        ("lighthouse", ("灯塔道晚安", "A light says good night")),
        ("whale", ("鲸鱼在唱歌", "The whale hums along")),
        ("fox", ("狐狸睡着了", "The fox is fast asleep")),
        ("snail", ("蜗牛不着急", "The snail is in no hurry")),
        ("pond", ("鱼儿绕着圈", "Round go the fishes")),
        ("cabin", ("雪轻轻地落", "Snow falls softly")),
        ("owl", ("猫头鹰守着夜", "The owl minds the night")),
    ];

    public static Sprite Blank => field ??= Page(Art.Text("sprig.svg"));

    public static (Sprite Left, Sprite Right)[] Spreads => field ??=
        [.. Plates.Select(Plate).Chunk(2).Select(pair => (pair[0], pair[1]))];

    private static Sprite Plate((string Picture, Words Caption) plate) => Page(Art.Text("plate.svg")
        .Replace("<!-- picture -->", Art.Text($"{plate.Picture}.svg"))
        .Replace("{chinese}", plate.Caption.Chinese)
        .Replace("{english}", plate.Caption.English));

    private static Sprite Page(string print) => Sprite.FromSvg(Art.Text("paper.svg").Replace("<!-- print -->", print));
}
