namespace Pacifolium.Kit;

/// <summary>The stuffs that toys are made of. Each call gives a new material; with no colour it shows the mesh's own.</summary>
public static class Materials
{
    public static Material Plastic(Color? color = null) => Finish(color, gloss: 0.7f, shine: 1.25f, rim: 0.25f);

    public static Material Rubber(Color? color = null) => Finish(color, gloss: 0.25f, shine: 0.7f, rim: 0.4f);

    /// <summary>Glazed china, sweets, lacquer: anything with a wet shine.</summary>
    public static Material Ceramic(Color? color = null) => Finish(color, gloss: 0.92f, shine: 1.8f, rim: 0.1f);

    public static Material Metal(Color? color = null, float gloss = 0.8f)
    {
        var metal = Finish(color, gloss, shine: 1, rim: 0);
        metal.Metal = 1;
        return metal;
    }

    /// <summary>Clear in the middle and dense at the outline. A colour with an alpha below 1 sets how clear.</summary>
    public static Material Glass(Color? color = null)
    {
        var tint = color ?? Color.White;
        var glass = Finish(tint.A < 1 ? tint : tint.WithAlpha(0.22f), gloss: 0.97f, shine: 2.5f, rim: 0);
        (glass.Blend, glass.IsDoubleSided, glass.ReceivesShadows) = (Blend.Alpha, true, false);
        return glass;
    }

    /// <summary>Waxed wood, with its grain along x unless another axis is given.</summary>
    public static Material Wood(Color? color = null, Vector3? grain = null)
    {
        var wood = Finish(color, gloss: 0.42f, shine: 0.6f, rim: 0.12f, Pattern.Grain);
        wood.GrainAxis = grain ?? Vector3.UnitX;
        return wood;
    }

    /// <summary>Flat paint with no shine and no pattern: the cheapest lit finish, so the one for large surfaces.</summary>
    public static Material Matte(Color? color = null) => Finish(color, gloss: 0, shine: 0, rim: 0.1f);

    public static Material Cloth(Color? color = null) => Finish(color, gloss: 0, shine: 0, rim: 0.7f, Pattern.Weave);

    public static Material Stone(Color? color = null) => Finish(color, gloss: 0.3f, shine: 0.5f, rim: 0.15f, Pattern.Speckle);

    /// <summary>Also for sand, chalk and soil.</summary>
    public static Material Felt(Color? color = null) => Fibres(color, strength: 0.55f, rim: 0.45f);

    public static Material Paper(Color? color = null)
    {
        var paper = Fibres(color, strength: 0.15f, rim: 0.05f);
        paper.IsDoubleSided = true;
        return paper;
    }

    /// <summary>Lit from within.</summary>
    public static Material Glow(Color color, float strength = 1)
    {
        var glow = Finish(color, gloss: 0.7f, shine: 0.6f, rim: 0.5f);
        (glow.Emission, glow.EmissionStrength, glow.ReceivesShadows) = (color.Darker(0.3f), strength, false);
        return glow;
    }

    /// <summary>A colour or a picture, exactly as it is.</summary>
    public static Material Unlit(Color? color = null, Texture? texture = null) =>
        new(color ?? Color.White) { Shading = Shading.Unlit, Texture = texture };

    /// <summary>Unlit, yet shadows fall on it: a level floor looks the same as in matte paint, for less work.</summary>
    public static Material Flat(Color? color = null) => new(color ?? Color.White) { Shading = Shading.Flat };

    /// <summary>Shows nothing but the shadows that fall on it, in a shade that suits the colour behind it.</summary>
    public static Material ShadowCatcher(Color backdrop)
    {
        var deep = backdrop * backdrop;
        var shade = Color.Mix((deep * deep).Darker(0.48f), Palette.Ink, 0.22f);
        return new Material(shade.WithAlpha(0.55f)) { Shading = Shading.ShadowCatcher };
    }

    private static Material Fibres(Color? color, float strength, float rim)
    {
        var material = Finish(color, gloss: 0, shine: 0, rim, Pattern.Speckle);
        (material.PatternScale, material.PatternStrength) = (1.8f, strength);
        return material;
    }

    private static Material Finish(Color? color, float gloss, float shine, float rim, Pattern pattern = Pattern.None) =>
        new(color ?? Color.White) { Gloss = gloss, Shine = shine, Rim = rim, Pattern = pattern };
}
