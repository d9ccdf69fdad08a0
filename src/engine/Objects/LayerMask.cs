namespace Pacifolium.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    private static readonly List<string> Names = [];

    public static LayerMask All => new(-1);

    public static LayerMask None => default;

    /// <summary>The layer of that name. Names take layers from 31 down, clear of the low ones that scenes use by number.</summary>
    public static int LayerNamed(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        return 31 - Names.IndexOf(name);
    }

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask Of(string name) => Of(LayerNamed(name));

    public bool Has(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
