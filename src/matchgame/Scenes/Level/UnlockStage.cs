namespace Pacifolium.MatchGame;

/// <summary>A stage of its own, away from the tray, on which newly unlocked items turn.</summary>
internal static class UnlockStage
{
    private const float ColumnGap = 2.3f;
    private const float SlotsHeight = 5.5f;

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
        stage.Child("Confetti").At(0, 3, -4).Turned(90, 0, 0).AddParticles(Effects.Confetti with { Gravity = new(0, 0, -5), Speed = (8, 26) }, true);

        var head = stage.Add(new ShootHead { Items = stage.Child("Items") });
        var rows = (ItemCatalog.Groups.Max(group => group.Items.Count) + 1) / 2;
        var rowGap = SlotsHeight / rows;
        for (var i = 0; i < 2 * rows; i++)
        {
            var place = new Vector3((i % 2 - 0.5f) * ColumnGap, 0, ((rows - 1) / 2f - i / 2) * rowGap - 0.4f);
            head.Items.Child("Slot").At(place).Scaled(rowGap * 0.75f);
        }

        return head;
    }
}
