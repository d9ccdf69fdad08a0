/*
 * Keeps shader values in a list with one entry for each name: the typed overloads pack their value
 * into a ShaderValue for the last Set, which overwrites or adds, and reads go through the same
 * linear search.
 */
using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>Values for a shader, by name.</summary>
public sealed class ShaderValues
{
    /// <summary>Eats a surface away: 0 whole, 1 gone.</summary>
    public const string Threshold = "_Threshold";

    private readonly List<ShaderValue> values = [];

    /// <summary>
    /// A view straight into the list's storage, so finish with it before the next Set: adding a
    /// name may move the list to a new array.
    /// </summary>
    public ReadOnlySpan<ShaderValue> All => CollectionsMarshal.AsSpan(values);

    /// <summary>
    /// Fills all four numbers: 0.5 becomes (0.5, 0.5, 0.5, 0.5), of which GetFloat reads the first.
    /// </summary>
    public void Set(string name, float value) => Set(new ShaderValue(name, new Vector4(value)));

    public void Set(string name, Vector2 value) => Set(new ShaderValue(name, new Vector4(value, 0, 0)));

    public void Set(string name, Vector3 value) => Set(new ShaderValue(name, new Vector4(value, 0)));

    public void Set(string name, Vector4 value) => Set(new ShaderValue(name, value));

    public void Set(string name, Color value) => Set(new ShaderValue(name, new Vector4(value.R, value.G, value.B, value.A)));

    public void Set(string name, Texture? value) => Set(new ShaderValue(name, Vector4.Zero, value));

    public void Set(ShaderValue value)
    {
        var index = IndexOf(value.Name);
        if (index < 0)
            values.Add(value);
        else
            values[index] = value;
    }

    public ShaderValue? Find(string name) => IndexOf(name) is >= 0 and var index ? values[index] : null;

    /// <summary>The number under a name; 0 when there is none.</summary>
    public float GetFloat(string name) => Find(name)?.Numbers.X ?? 0;

    /// <summary>
    /// Null counts as empty, and order matters: equal values first set in another order compare as
    /// different.
    /// </summary>
    internal static bool AreSame(ShaderValues? a, ShaderValues? b) =>
        a == b || (a is null ? [] : a.All).SequenceEqual(b is null ? [] : b.All);

    private int IndexOf(string name)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i].Name == name)
                return i;
        }

        return -1;
    }
}
