/*
 * Sets up a dusty picture, a cloth that follows the finger and a WipeDustController1 that counts
 * the cleaning. The picture hangs below the Slide object, which the controller moves away and
 * back, while the table and the cloth stay outside it. The controller reports through two signals:
 * Stroked puffs motes from the cloth, and Cleaned plays the glints and the success sound.
 */
namespace Pacifolium.FirstToys;

/// <summary>A picture from the attic, lying on a table under years of dust.</summary>
public sealed class DustyPictureToy : ToyTemplate
{
    /// <summary>
    /// The dust is 352 texels wide over 4.4 units, so the cloth wipes squares of 0.8 units.
    /// </summary>
    private const int ClothTexels = 64;
    private static readonly Vector2 PictureSize = new(4.4f, 6.2f);
    private static readonly Vector3 Middle = new(0, -0.55f, 0);

    public override ToyCard Card =>
        new("WIPEDUST", Title: ("擦灰尘", "Dusting"), Hint: ("把画擦干净", "Wipe the picture clean"));

    protected override void Build(SceneObject root)
    {
        // The cloth keeps its height, so the table is seen from above and all that is flat lies on its back.
        var stage = Stage.Flat(root, Palette.Mist);
        stage.Camera.Owner.At(0, 10).Turned(90, 0, 0);
        var table = root.Child("Table").Turned(90, 0, 0).Sprite(Art.Sprite("table").Sized(5.625f), order: -1);

        // Six units are more than the frame's width of 5.6, so the picture fully clears its own
        // place when it slides.
        var duster = root.Add(new WipeDustController1 { m_modelParent = root.Child("Slide"), m_moveDistance = 6 });
        var picture = duster.m_modelParent.Child("Back").Turned(90, 0, 0).Child("Picture").At(Middle);
        picture.Sprite(Art.Sprite("cat").Sized(PictureSize.X));
        picture.Child("Frame").Sprite(Art.Sprite("gilt-frame").Sized(5.6f), order: 3);
        duster.demosfondoVetro = Art.Texture("dust", width: 352);
        duster.pennelloCancellino = Easel.Block(ClothTexels, Color.Clear);
        // Mount reads the size of demosfondoVetro and the width of pennelloCancellino, so both are
        // set above.
        Easel.Mount(duster, picture, PictureSize, Art.Text("dust.glsl"));
        duster.suonoTocco = Sounds.Variants(4, Sounds.Wipe);
        duster.m_showPercent = stage.UiCounter("0%", fromTop: 255, size: 130);

        BuildCloth(table, duster);
        var glints = picture.Child("Glints").Scaled(1.6f)
            .AddParticles(Effects.Sparkle with { Burst = 46, Nozzle = Nozzle.Circle(1.4f) });
        glints.SortingOrder = 6;
        duster.Cleaned.Add(glints.Play);
        duster.Cleaned.Add(root.Add(new AudioSource { Clip = Sounds.Success, PlayOnWake = false }).Play);
    }

    private static void BuildCloth(SceneObject table, WipeDustController1 duster)
    {
        // The offset of -0.5 runs along the table's turned axis and so gives the cloth its height.
        // WipeTrascinaOggetto reads that height when it wakes, hence the cloth is placed before
        // the component is added.
        duster.m_MoveObj = table.Child("Cloth").At(1.5f, -2.9f, -0.5f).Sprite(Art.Sprite("duster").Sized(1.75f), order: 5);
        duster.m_MoveObj.Add<WipeTrascinaOggetto>();
        var motes = duster.m_MoveObj.Child("Motes").AddParticles(Effects.Puff with
        {
            Burst = 1,
            Sprite = EffectSprites.Glow,
            Colors = [Color.Hex(0xD8D0C2, 0.45f)],
            Gravity = default,
            Size = (0.5f, 0.9f),
            Speed = (2.5f, 4),
        });
        motes.SortingOrder = 4;
        duster.Stroked.Add(motes.Play);
    }
}
