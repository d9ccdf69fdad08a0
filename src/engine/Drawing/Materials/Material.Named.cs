/*
 * Maps certain names onto the material's own properties and passes the others to Values. SetFloat
 * and GetFloat must treat the same names alike, or a value would be read back from somewhere other
 * than where it was set.
 */
namespace Pacifolium.Engine;

// Access by name. The standard names stand for properties; any other goes to the shader.
public sealed partial class Material
{
    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            // Even 0 switches the cutoff on, since only null leaves it unset.
            case "_Cutoff" or "_CutOff":
                Cutoff = value;
                break;
            // Once the material has a shader, this name goes to Values instead, and a strength set
            // earlier stays in EmissionStrength.
            case "_Strength" when Shader is null:
                EmissionStrength = value;
                break;
            default:
                Values.Set(name, value);
                break;
        }
    }

    /// <summary>
    /// An unset cutoff reads as 0, just like one set to 0.
    /// </summary>
    public float GetFloat(string name) => name switch
    {
        "_Cutoff" or "_CutOff" => Cutoff ?? 0,
        "_Strength" when Shader is null => EmissionStrength,
        _ => Values.GetFloat(name),
    };

    public void SetColor(string name, Color value)
    {
        if (name == "_Color")
            Color = value;
        else
            Values.Set(name, value);
    }

    public void SetTexture(string name, Texture? value)
    {
        switch (name)
        {
            case "_MainTex":
                Texture = value;
                break;
            case "_MatCap":
                Matcap = value;
                break;
            default:
                Values.Set(name, value);
                break;
        }
    }

    /// <summary>Defines a name for the shader's <c>#ifdef</c>, or takes it away.</summary>
    public void SetKeyword(string name, bool isOn)
    {
        if (HasKeyword(name) != isOn)
        {
            var others = Keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(keyword => keyword != name);
            // Sorted because LooksLike compares the whole string: adding A to "B" gives "A B", the
            // same as adding B to "A".
            Keywords = string.Join(' ', (isOn ? others.Append(name) : others).Order());
        }
    }

    /// <summary>
    /// Compares whole names, so FOG is not found in "FOG_SOFT".
    /// </summary>
    public bool HasKeyword(string name)
    {
        foreach (var range in Keywords.AsSpan().Split(' '))
        {
            if (Keywords.AsSpan(range).SequenceEqual(name))
                return true;
        }

        return false;
    }
}
