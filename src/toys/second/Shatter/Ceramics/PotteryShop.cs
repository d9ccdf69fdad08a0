using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The painted shop round the two rows of pottery: a stepped counter under a moon window.</summary>
internal static class PotteryShop
{
    private const float GroundY = -3;
    private const float WallZ = -0.9f;
    private const float StepZ = -2;
    private const float FrontZ = -4.1f;
    private const float LetteringDepth = 60;

    /// <summary>The picture is drawn for this very view.</summary>
    public static void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Peach, height: 9, pitch: 30, target: new(0, -0.1f, -2))
            .Orthographic().WithoutGround().WithBackdrop(Art.Sprite("shop"));
        var cloth = stage.Camera.Owner.Child("Lettering").At(0, -2.3f, LetteringDepth);
        cloth.WorldLabel("Motto", "碎碎平安", 0.56f, Palette.Page).Bold();
        cloth.WorldLabel("English", "SMASH FOR LUCK", 0.22f, Palette.Sun).Bold().Owner.At(0, -0.46f);
    }

    /// <summary>The height at which a sherd comes to rest.</summary>
    public static float HeightUnder(Vector3 point) => point.Z switch
    {
        > WallZ => 100,
        > StepZ => CeramicsManager.BackRow.Y,
        > FrontZ => CeramicsManager.FrontRow.Y,
        _ => GroundY,
    };
}
