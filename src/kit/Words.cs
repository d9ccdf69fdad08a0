namespace Pacifolium.Kit;

/// <summary>Wording of our own: Chinese, with a short English line.</summary>
public readonly record struct Words(string Chinese, string English)
{
    public static implicit operator Words((string Chinese, string English) pair) => new(pair.Chinese, pair.English);

    public override string ToString() => $"{Chinese} · {English}";
}
