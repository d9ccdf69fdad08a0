/*
 * Builds the four plates, their buttons and the colour tray around a ControllerPressurePlate. The
 * controller finds its parts by their place in the tree, so the order in which children are added
 * here is part of the contract. Plates and plate buttons are made in one loop and thus share an
 * index, and the first of them is the plate that the controller treats as the rainbow one. Dyes
 * reach the controller only as the colours of the tray's swatches.
 */
namespace Pacifolium.SecondToys;

/// <summary>Four silicone plates of balls to press, in a choice of colours.</summary>
public sealed class PopPlateToy : ToyTemplate
{
    private static readonly Color Pink = Color.Hex(0xF78FB8);
    private static readonly Color[] Dyes = [Palette.Coral, Palette.Amber, Palette.Leaf, Palette.Sky, Palette.Violet, Pink];

    public override ToyCard Card =>
        new("PRESSUREPLATE", Title: ("按按乐", "Pop plate"), Hint: ("按下每一颗", "Press or drag over every ball"));

    private static (PlateMould Mould, Color Color)[] Plates => field ??=
    [
        (new("M2 50A48 48 0 0 1 98 50A48 48 0 0 1 2 50Z", 5.16f), Palette.Violet),
        (new("M45 95C24 78 2 60 2 33C2 6 34-4 50 16C66-4 98 6 98 33C98 60 76 78 55 95Q50 99 45 95Z", 5.3f), Pink),
        (new("M19 4H81Q96 4 96 19V81Q96 96 81 96H19Q4 96 4 81V19Q4 4 19 4Z", 4.86f), Palette.Sky),
        (new("M12 38A18 18 0 1 1 39 16Q50 13 61 16A18 18 0 1 1 88 38C104 70 82 98 50 98C18 98-4 70 12 38Z", 5.4f), Palette.Amber),
    ];

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Lilac, height: 10.2f, target: new(0, -0.26f, 0), fieldOfView: 24)
            .WithWall(0.42f).WithBackdrop(Art.Sprite("mat"));
        var toy = root.Add(new ControllerPressurePlate { pitch = 1, suono = Sounds.SiliconePop, m_modelCamera = stage.Camera });
        (toy.Model_1_Material_Speial, toy.Model_1_Material_Noral) = (Silicone(Color.White), Silicone(Color.White));
        // Only the special material carries the bands; it stays white so that the texture's
        // colours show unchanged.
        toy.Model_1_Material_Speial.Texture = RainbowTexture();
        toy.Flipped.Add(root.Add(new AudioSource { Clip = Sounds.Swish, Volume = 0.6f }).Play);

        toy.m_ModelParent = root.Child("Plates");
        toy.m_View_ChangeModel = stage.Ui.Row("PlateButtons", spacing: 34).Owner;
        foreach (var (index, (mould, color)) in Plates.Index())
        {
            BuildPlate(toy.m_ModelParent.Child("Plate"), mould, Silicone(color));
            var button = toy.m_View_ChangeModel.RoundButton($"Plate{index}", mould.Icon, size: 124);
            button.OnClick(toy.onClickButtonChangePlate, index).Owner.Require("Icon").Require<UiImage>().Color = color;
        }

        BuildColorButtons(toy, stage.Ui);
    }

    private static Material Silicone(Color color)
    {
        var silicone = Materials.Plastic(color);
        (silicone.Gloss, silicone.Shine) = (0.55f, 0.9f);
        return silicone;
    }

    /// <summary>One band for each row of balls, so that each ends under a rib.</summary>
    private static Texture RainbowTexture()
    {
        var bands = ControllerPressurePlate.RainbowBands;
        // Bands run from the bottom up. A uv.Y of 0.5625 gives 4.5, cut to 4, so band 3; 0.05
        // gives -1 and 0.95 gives 6, which the clamp brings to bands 0 and 5.
        int BandAt(Vector2 uv) => Math.Clamp((int)(uv.Y * PlateMould.RowsPerTexture) - 1, 0, bands.Count - 1);
        return Texture.Generate(2, 256, uv => bands[BandAt(uv)].Color);
    }

    private static void BuildPlate(SceneObject plate, PlateMould mould, Material silicone)
    {
        // The body must be the plate's first child, and its model the first child of that, because
        // the controller looks there for the renderer.
        plate.Child("Body").Child("Model").Model(mould.Body, silicone);
        var balls = plate.Child("Ball");
        foreach (var place in mould.Balls)
        {
            var ball = balls.Child("Ball").At(place.WithZ(0));
            // Pressed must come before Raised, as the controller takes the second holder for the
            // raised one. The dimple is never switched off; it shows once the raised model is
            // gone.
            ball.Child("Pressed").Child("Model").Model(PlateMould.Dimple, silicone, shadow: false);
            // The collider's radius is about 0.357 against the ball's 0.29, which makes it easier
            // to hit, yet two of them span 0.714 and so do not overlap at a spacing of 0.76.
            ball.Child("Raised").Child("Model").Model(PlateMould.Raised, silicone).Tagged(Pressable.Tag)
                .Add(new SphereCollider3D { Radius = PlateMould.Spacing * 0.47f });
        }
    }

    private static void BuildColorButtons(ControllerPressurePlate toy, SceneObject canvas)
    {
        const int Size = 104;
        // The height is the button plus 22 of padding on both sides, 148, and the radius of 74 is
        // half of that, so the ends are round.
        var tray = canvas.Card("ColorButtons", 900, Size + 44, radius: Size / 2 + 22);
        toy.m_View_ChangeColor = toy.m_ColorButtonParent = tray.Stacked(vertical: false, spacing: 22, padding: 22).Owner;
        // The rainbow must be the first button, because the controller takes index 0 for it. The
        // dyes follow from 1, up to 6 for Pink.
        tray.Image("Rainbow", Art.Sprite("rainbow")).Sized(Size, Size).Button().OnClick(toy.onClickButtonChangeColor, 0);
        foreach (var (index, dye) in Dyes.Index())
        {
            var swatch = tray.Image($"Color{index + 1}", UiShapes.Disc, dye).Sized(Size, Size);
            swatch.Button().OnClick(toy.onClickButtonChangeColor, index + 1);
        }
    }
}
