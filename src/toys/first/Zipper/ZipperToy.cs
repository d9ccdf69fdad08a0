/*
 * Builds a two-part jacket on a wall with a shirt behind it, and hands its pieces to one Zipper
 * component. Each half is a JacketHalf with its own cloth mesh, a column of teeth and a clip that
 * runs its Range. The slider carries the tab and the marks above and below it, so they move
 * together. Touches reach the Zipper by two ways: the press from the slider's own collider, the
 * drag and the release from the finger pane.
 */
using static Pacifolium.FirstToys.ZipperModels;

namespace Pacifolium.FirstToys;

/// <summary>A quilted jacket, zipped up over a striped shirt.</summary>
public sealed class ZipperToy : ToyTemplate
{
    private const int PullLayer = 8;
    private const float ClipSeconds = 0.5f;

    public override ToyCard Card => new("ZIPPER", Title: ("拉链", "Zipper"), Hint: ("向下拉开拉链", "Drag the pull down"));

    /// <summary>
    /// Mixed on first use and kept in the static backing field, so that later builds share one
    /// clip.
    /// </summary>
    private static SoundClip ToothClick => field ??=
        (Timbre.Click(2400) + Timbre.Ring(1500, 0.03f, Partials.Tin) * 0.5f + Timbre.Thump(260, 0.025f) * 0.5f).Cut(0.03f).Clip(-3);

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Page).WithWall(0.5f).WithBackdrop(Art.Sprite("shirt"));
        var jacket = root.Child("Jacket");
        var pane = FingerPane.On(root.Child("Pane").At(0, 0, -0.85f));
        var cloth = Materials.Rubber();
        (cloth.Gloss, cloth.Shine, cloth.Texture) = (0.45f, 0.8f, Art.Texture("seams", 360));
        var brass = Materials.Metal(Color.Hex(0xF7D27A), gloss: 0.7f);
        (brass.Metal, brass.ReceivesShadows) = (0.7f, false);

        // Starts at the closed height; the "Closed" mark below copies this position, so moving the
        // slider here moves that mark too.
        var slider = jacket.Child("Slider").At(0, JacketHalf.ClosedY, -0.2f).Model(Slider, brass);
        var tab = slider.Child("Tab").At(0, -0.05f, -0.27f).Turned(90, 180, 0).Model(Tab, brass);
        var toy = root.Add(new Zipper
        {
            colori = [Palette.Coral, Palette.Teal, Palette.Violet, Palette.Sky, Color.Hex(0x5FAE78), Color.Hex(0xE8739E)],
            materiale = cloth,
            container = jacket,
            myAnimation = BuildHalf(jacket.Child("Left"), -1, cloth, brass),
            myAnimation2 = BuildHalf(jacket.Child("Right"), 1, cloth, brass),
            pirulinoChiuso = jacket.Child("Closed").At(slider.LocalPosition),
            pirulinoAperto = jacket.Child("Open").At(0, JacketHalf.OpenY),
            limiteGiu = jacket.Child("Limit").At(0, JacketHalf.OpenY + 0.4f),
            pirulino = slider,
            catena = tab,
            catenaSu = slider.Child("Above").At(0, 0.4f),
            catenaGiu = slider.Child("Below").At(0, -0.5f),
            fineCatena = tab.Child("TabEnd").At(0, 0, TabLength),
            altoparlante = root.Add(new AudioSource { Clip = ToothClick }),
            altoparlante2 = root.Add(new AudioSource { Clip = Sounds.Zip }),
            sogliaRumore = JacketHalf.ToothPitch / 2,
            scrittaPunti = stage.Counter(fromTop: 200, size: 140),
        });

        var pull = slider.OnLayer(PullLayer).With(new BoxCollider3D { Center = new(0, -0.55f, 0), Size = new(1.5f, 2.6f, 0.4f) })
            .Add(new Touchable { layerMask = LayerMask.Of(PullLayer) });
        pull.onPress.Add(toy.ToccaPull);
        pull.onPress.Add(root.Add(new AudioSource { Clip = Sounds.CoinKnock, Volume = 0.25f }).Play);
        // Move and release come from the pane and not from the pull, so the finger need not stay
        // on the pull's collider.
        pane.onKeep.Add(toy.MuoviPull);
        pane.onRelease.Add(toy.LasciaPull);
    }

    private static ClipPlayer BuildHalf(SceneObject owner, int side, Material cloth, Material brass)
    {
        // The component and the renderer are given the same mesh object.
        var half = owner.Add(new JacketHalf { Side = side, Cloth = Cloth(side).ToMesh() });
        owner.Mesh(half.Cloth, cloth);
        // The side shifts the teeth by a quarter of a pitch each way, so that the two columns
        // interlock: tooth 0 sits at 0.25 pitches above the hem on the left (side -1) and at 0.75
        // on the right.
        half.Teeth =
        [
            .. Enumerable.Range(0, (int)(ClothHeight / JacketHalf.ToothPitch)).Select(i => owner.Child("Tooth")
                .At(0, (i + 0.5f + side * 0.25f) * JacketHalf.ToothPitch - ClothHeight / 2, -0.03f)
                .Model(Tooth, brass, shadow: false)),
        ];
        // Plays Range from 0 to 1 at an even pace in half a second. The name comes from Zipper,
        // which receives the player.
        return owner.AddClipPlayer(new MotionClip(Zipper.ClipName, ClipSeconds).Value<JacketHalf>(
            "", "range", self => self.Range, (self, range) => self.Range = range, (0, 0), (ClipSeconds, 1, Ease.Linear)));
    }
}
