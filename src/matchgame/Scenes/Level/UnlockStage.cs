namespace Pacifolium.MatchGame;

/// <summary>A stage of its own, away from the tray, on which newly unlocked items turn.</summary>
internal static class UnlockStage
{
    private const float ItemScale = 1.45f;

    // The last is left empty by a group of seven, which is still symmetrical.
    private static readonly Vector2[] Places =
    [
        new(-1.75f, 1.3f), new(0, 1.3f), new(1.75f, 1.3f),
        new(-0.9f, -0.4f), new(0.9f, -0.4f),
        new(-1.75f, -2.1f), new(1.75f, -2.1f), new(0, -2.1f),
    ];

    public static ShootHead Build(SceneObject root, params UiGroup[] inTheWay)
    {
        var stage = root.Child("ShootHead").At(100, 0).OnLayer(ShootHead.Layer).Hidden();
        stage.Add(new Upstager { Rivals = [.. inTheWay] });
        stage.Child("UnlockCamera").At(0, 10).Turned(90, 0, 0).Add(new Camera
        {
            IsMain = false,
            Order = 1,
            IsOrthographic = true,
            Mask = LayerMask.Of(ShootHead.Layer),
            Background = Palette.Lilac,
            Vignette = 0.6f,
        });
        stage.Child("Rays").At(0, -3).Turned(90, 0, 0).Sprite(MatchArt.Rays.Sized(11), color: Color.White.WithAlpha(0.6f))
            .Add(new RotateSelf { Angle = new(0, 6, 0) });
        // Below the items, so that the confetti flies behind them and never hides what was unlocked.
        stage.Child("Confetti").At(0, -1.4f, -4).Turned(90, 0, 0)
            .AddParticles(Effects.Confetti with { Gravity = new(0, 0, -5), Speed = (8, 26) }, true);

        var head = stage.Add(new ShootHead { Items = stage.Child("Items") });
        foreach (var place in Places)
            head.Items.Child("Slot").At(place.X, 0, place.Y).Scaled(ItemScale);
        return head;
    }
}
