namespace Pacifolium.Kit;

/// <summary>
/// The mascot: a round little person who stands on the origin and faces +z. Its joints hang below the object
/// at the paths of <see cref="Joints"/>, and <see cref="FigureMoves"/> moves them.
/// </summary>
public static class Figure
{
    public const float Height = 1.8f;

    internal const float HipHeight = 0.58f;
    internal const float HipWidth = 0.135f;
    internal const float Thigh = 0.23f;
    internal const float Shin = 0.23f;
    internal const float AnkleHeight = HipHeight - Thigh - Shin;
    internal const float UpperArm = 0.21f;
    internal const float Forearm = 0.23f;

    /// <summary>The right shoulder, on the chest.</summary>
    internal static Vector3 Shoulder => new(0.255f, 0.37f, 0);

    /// <summary>Builds the figure under an object and goes on with that object, which is the one to give the animator.</summary>
    /// <param name="owner">The object at its feet.</param>
    /// <param name="color">The colour of its suit.</param>
    /// <param name="crowd">Whether it is one of dozens, and so made of fewer triangles.</param>
    public static SceneObject Mascot(this SceneObject owner, Color color, bool crowd = false)
    {
        var parts = crowd ? FigureParts.Coarse : FigureParts.Fine;
        var material = crowd ? Materials.Matte() : Materials.Rubber();
        var hips = owner.Child("Hips").At(0, HipHeight);
        var chest = hips.Child("Chest").Model(parts.Body, material, color);
        chest.Child("Trim").Model(parts.Bib, material, shadow: false);
        var head = chest.Child("Head").At(0, 0.47f).Model(parts.Hood, material, color);
        head.Child("Trim").Model(parts.Face, material);
        head.Child("Eyes").Model(parts.OpenEyes, material, shadow: false);
        head.Child("HappyEyes").Model(parts.HappyEyes, material, shadow: false).Hidden();
        head.Child("DazedEyes").Model(parts.DazedEyes, material, shadow: false).Hidden();
        foreach (var (name, side) in new[] { ("Left", -1), ("Right", 1) })
        {
            chest.Child($"{name}Arm").At(Shoulder.WithX(side * Shoulder.X)).Model(parts.Arm, material, color, shadow: !crowd)
                .Child("Elbow").At(0, -UpperArm).Model(parts.Arm, material, color, shadow: !crowd)
                .Child("Hand").At(0, -Forearm).Model(parts.Mitten, material, shadow: !crowd);
            hips.Child($"{name}Leg").At(side * HipWidth, 0).Model(parts.Leg, material, color)
                .Child("Knee").At(0, -Thigh).Model(parts.Leg, material, color)
                .Child("Foot").At(0, -Shin).Model(parts.Shoe, material, shadow: !crowd);
        }

        hips.Add<Footing>();
        return owner;
    }

    /// <summary>Changes the colour of the suit of the figure built under an object.</summary>
    public static void Dye(SceneObject owner, Color color)
    {
        foreach (var joint in Joints.Suited)
            owner.Require(joint).Require<MeshRenderer>().Color = color;
    }
}
