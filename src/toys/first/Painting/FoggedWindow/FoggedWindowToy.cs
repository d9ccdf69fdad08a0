/*
 * Sets up a Pennello whose canvas holds a misted copy of the view behind it, so that clearing
 * texels reveals the sharp picture. BrushPainter picks one index at random in Start and uses it
 * for tex, sfondoVetro and riferimentoVetro, so the three arrays must agree in length and order.
 * Build mounts the canvas before it draws the misted copies, which need its resolution.
 */
namespace Pacifolium.FirstToys;

/// <summary>A misted window with one of three views behind it.</summary>
public sealed class FoggedWindowToy : ToyTemplate
{
    private const int TexelsPerUnit = 64;
    /// <summary>
    /// At 64 texels to a unit, the finger wipes squares about 0.44 units wide.
    /// </summary>
    private const int FingerTexels = 28;
    private static readonly string[] Views = ["view-town", "view-lake", "view-coast"];
    private static readonly Vector2 ViewSize = new(5, 7.5f);

    // Wider than the frame's opening, since no stamp is made near the canvas's border.
    private static readonly Vector2 CanvasSize = new(6.5f, 8.5f);

    public override ToyCard Card =>
        new("VETRO", Title: ("擦雾窗", "Fogged window"), Hint: ("擦掉雾气看风景", "Wipe the fog away"));

    private static SoundClip Fingertip => field ??=
        (Timbre.Thump(190, 0.08f) + Timbre.Ring(900, 0.14f, Partials.Glass) * 0.25f).Room().Clip(-6);

    private static SoundClip WetSqueak => field ??=
        (Timbre.Rasp(0.3f, [620, 980, 840], 0.03f).BandPass(1500, 2.5f).Normalised().Rough(30, 0.5f)
         + Timbre.Hiss(0.3f, 1800) * 0.3f).Swell().Room().Clip(-8);

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Peach);
        root.Child("Frame").Sprite(Art.Sprite("window").Sized(5.625f), order: 2);

        // With gommaAppannato set, BrushPainter's Start shows a view and copies its misted version
        // to the canvas instead of calling CancellaCanvas.
        var pane = root.Child("Pane").At(0, 0.35f).Add(new Pennello { gommaAppannato = true, materialeSfondo = Materials.Unlit() });
        pane.Owner.Child("View").At(0, 0, 1).Model(Easel.Sheet(ViewSize), pane.materialeSfondo);
        Easel.Mount(pane, CanvasSize, shown: new(4.7f, 6.9f), TexelsPerUnit, Art.Text("fog.glsl")).Add<SoftCopy>();
        // The length sets the range of the random pick; the entries stay null until Start creates
        // a texture for the picked one.
        pane.tex = new Texture[Views.Length];
        pane.sfondoVetro = [.. Views.Select(view => Art.Texture(view, width: 720))];
        foreach (var view in pane.sfondoVetro)
            view.HasMipmaps = false;
        // Mount has set resX and resY to 416 and 544, which have the same proportions as the 650
        // by 850 box of the misted drawing.
        pane.riferimentoVetro = [.. Views.Select(view => Texture.FromSvg(Fogged(view), pane.resX, pane.resY))];
        pane.pennelloAppannato = pane.pennelloGesso = pane.pennelloCancellino = Easel.Block(FingerTexels, Color.Clear);
        (pane.suonoTocco, pane.suonoStriscia) = (Fingertip, WetSqueak);
        (pane.magnitudeStriscia, pane.sogliaCambioDirezione) = (0.001f, 3);
    }

    /// <summary>The view as it shows through the mist, in the middle of the larger canvas.</summary>
    private static string Fogged(string view) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 650 850">
          <filter id="mist"><feGaussianBlur stdDeviation="13"/></filter>
          <rect width="650" height="850" fill="#A9B4CC"/>
          <g filter="url(#mist)"><g transform="translate(55 20) scale(1.08)">{Art.Text(view + ".svg")}</g></g>
          <rect width="650" height="850" fill="#E6EEF4" opacity=".62"/>
        </svg>
        """;
}
