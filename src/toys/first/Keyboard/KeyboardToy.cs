/*
 * Builds a keyboard whose caps type into a text on a monitor. Build lays out KeyCap.Rows from back
 * to front, and Wire joins each key's touch events to its PulsanteTastiera, which animates the cap
 * and passes its letter to the shared Tastiera. Tastiera edits the text made by BuildScreen, and
 * LastLineInView scrolls it. The screen has to exist before Tastiera, and Tastiera before the
 * keys, because each is handed to the next.
 */
namespace Pacifolium.FirstToys;

/// <summary>A clacky keyboard in front of a little old monitor.</summary>
public sealed class KeyboardToy : ToyTemplate
{
    /// <summary>
    /// Shared by the keys' colliders and their touch masks, which have to name the same layer.
    /// </summary>
    private const int KeyLayer = 9;
    /// <summary>
    /// A row of ten letter keys is 4.9 wide, which just fits the 4.98 opening in Case.
    /// </summary>
    private const float KeyPitch = 0.49f;
    /// <summary>
    /// Five rows take up 3.4, within the opening's 3.48.
    /// </summary>
    private const float RowPitch = 0.68f;
    private const float CapHeight = 0.3f;
    private const float Deck = 0.3f;

    public override ToyCard Card => new("TASTIERA", Title: ("机械键盘", "Keyboard"), Hint: ("点按键帽打字", "Click the keys to type"));

    /// <summary>
    /// Subtracting the inner rectangle leaves a frame, which the quarter turn lays flat. Its depth
    /// of 0.36 lets the rim rise 0.06 above the deck.
    /// </summary>
    private static Shape Case => field ??=
        Shape.Extrude(Outline.Rectangle(5.3f, 3.85f, 0.25f) - Outline.Rectangle(4.98f, 3.48f, 0.1f), Deck + 0.06f, 0.05f)
            .Turn(90, 0, 0).Grounded();

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Peach, height: 10.6f, pitch: 56, target: new(0, 0, 3.05f), fieldOfView: 14)
            .WithBackdrop(Art.Sprite("desk"));
        root.Child("Case").Model(Case, Materials.Plastic(Palette.Teal));
        root.Child("Plate").At(0, Deck - 0.14f).Model(Shape.Plane(5.1f, 3.6f), Materials.Unlit(Color.Hex(0x25494F)), shadow: false);

        var keyboard = root.Add(new Tastiera { scritta = BuildScreen(stage) });
        var capsByWidth = new Dictionary<float, Shape>();
        // Centres the five rows on zero: they lie at 1.36, 0.68, 0, -0.68 and -1.36.
        var z = 2 * RowPitch;
        foreach (var row in KeyCap.Rows)
        {
            // Counted in letter keys, so a row of ten runs from -5 to 5. The space bar starts at
            // -3 and is 4 wide, so its centre is -1, or -0.49 in the scene.
            var left = -5f;
            foreach (var key in row)
            {
                // Keys of equal width share one shape, so the whole board needs only five.
                if (!capsByWidth.TryGetValue(key.Width, out var model))
                    capsByWidth[key.Width] = model = Cap(key.Width);
                var seat = root.Child($"Key {key.Types}").At((left + key.Width / 2) * KeyPitch, Deck, z);
                Wire(seat, key, BuildCap(seat.Child("Cap"), key, model), keyboard);
                left += key.Width;
            }

            z -= RowPitch;
        }
    }

    /// <summary>Its sides slope in by the same amount whatever its width.</summary>
    private static Shape Cap(float keys)
    {
        var size = new Vector3(keys * KeyPitch - 0.03f, CapHeight, RowPitch - 0.06f);
        var slope = new Vector3(0.08f / size.X, 0, 0.12f / size.Z);
        // Grounded comes first so that the height runs from 0 at the foot to CapHeight at the top.
        // There a half width of size.X / 2 loses size.X / 2 * 0.08 / size.X, which is 0.04 for any
        // key.
        return Shape.Box(size, 0.07f).Grounded().Warp(point => point * (Vector3.One - slope * point.Y / CapHeight));
    }

    private static SceneObject BuildCap(SceneObject cap, KeyCap key, Shape model)
    {
        cap.Model(model, Materials.Plastic(key.Color));
        var legend = cap.Child("Legend").At(0, CapHeight + 0.01f).Turned(90, 0, 0);
        // For these two keys the typed text is also the name of the sprite, so changing either
        // constant means renaming its art.
        if (key.Types is Tastiera.DeleteKey or Tastiera.ReturnKey)
            legend.Sprite(Art.Sprite(key.Types).Sized(0.46f));
        else
            legend.WorldLabel("Letter", key.Types, 0.25f).Owner.Scaled(1, 1.15f);
        return cap;
    }

    private static void Wire(SceneObject seat, KeyCap key, SceneObject cap, Tastiera keyboard)
    {
        // The collider is on the seat rather than the cap, so it stays put while the cap sinks. It
        // fills the whole pitch, leaving no dead gap between neighbours.
        seat.OnLayer(KeyLayer).Add(new BoxCollider3D { Size = new(key.Width * KeyPitch, 2 * CapHeight, RowPitch) });
        var button = seat.Add(new PulsanteTastiera { lettera = key.Types, tastiera = keyboard, pulsante = cap });
        button.randomPitch = 0.08f;
        (button.velocitaPressione, button.curvaPressione) = (0.05f, Ease.OutQuad);
        (button.velocitaLascia, button.curvaLascia) = (0.16f, Ease.OutBack);
        (button.suonoPremuto, button.suonoLasciato) = (Sounds.Variants(4, Sounds.KeyDown), Sounds.Variants(3, Sounds.KeyUp));

        var events = seat.Add(new TouchableV2 { layerMask = LayerMask.Of(KeyLayer), tocchiMassimiConsentiti = 10 }).eventiTocco;
        events.onPress.Add(button.Premi);
        events.onRelease.Add(button.Lascia);
        if (key.Types != Tastiera.DeleteKey)
            return;
        // Premi has already deleted one character by way of Scrivi, so a short tap removes just
        // one and this starts the repeat for a held key.
        events.onPress.Add(keyboard.StartCancella);
        events.onRelease.Add(keyboard.StopCancella);
    }

    private static UiText BuildScreen(Stage stage)
    {
        const float Width = 680;
        var window = stage.Ui.Node("Screen").Sized(Width, 440).Pin(Anchor.Top, 0, -540).With(new UiClip());
        var text = window.Paragraph("Text", Tastiera.Cursor, Width, 66, Color.Hex(0xA6F7D2)).Bold()
            .Aligned(Anchor.TopLeft).Dock(Anchor.Top);
        // A text 500 high in this window of 440 is raised by 60, and the clip hides the lines
        // pushed out at the top.
        window.Add(new LastLineInView { Window = window.Rect, Text = text.Rect });
        return text;
    }
}
