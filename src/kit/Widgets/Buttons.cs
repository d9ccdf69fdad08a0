namespace Pacifolium.Kit;

/// <summary>Buttons. An icon is the child "Icon" and a label the child "Text".</summary>
public static class Buttons
{
    public const float RoundSize = 112;

    private const float IconShare = 0.56f;
    private const float PillHeight = 140;

    extension(Entity parent)
    {
        /// <summary>A disc with an icon: ink on paper, or white on the colour given.</summary>
        public UiButton RoundButton(string name, Sprite icon, Color? color = null, float size = RoundSize)
        {
            var face = parent.Card(name, size, size, color, (int)(size / 2));
            face.Reach = 10;
            face.Icon("Icon", icon, MathF.Round(size * IconShare), TintFor(icon, face.Color));
            return face.Button();
        }

        /// <summary>A raised pill with an icon and a label in two languages.</summary>
        public UiButton PillButton(string name, Words words, Sprite? icon, Color color, float width = 520, float height = PillHeight)
        {
            var face = PillFace(parent, name, icon, color, width, height);
            var label = face.Label("Text", words, MathF.Round(height * 0.33f), InkOn(color));
            label.Owner.GetAllBelow<UiText>().ForEach(line => Emboss(line, face, icon));
            return face.Button();
        }

        /// <summary>A raised pill with an icon and one line, such as a price.</summary>
        public UiButton PillButton(string name, string text, Sprite? icon, Color color, float width = 360, float height = 112)
        {
            var face = PillFace(parent, name, icon, color, width, height);
            Emboss(face.Label("Text", text, MathF.Round(height * 0.42f), InkOn(color)), face, icon);
            return face.Button();
        }
    }

    extension(UiGraphic face)
    {
        /// <summary>Makes this very card, picture or label a button.</summary>
        public UiButton Button()
        {
            face.BlocksPointer = true;
            return face.Owner.Add<UiButton>();
        }
    }

    extension(UiButton button)
    {
        public UiButton OnClick(Action listener)
        {
            button.Clicked.Add(listener);
            return button;
        }

        public UiButton OnClick<T>(Action<T> listener, T argument)
        {
            button.Clicked.Add(listener, argument);
            return button;
        }

        /// <summary>Adds a slash, the child "Off", over a round button, to show while what it switches is off.</summary>
        public UiImage OffMark() => button.Icon("Off", Icons.OffSlash, button.Rect.Width * 0.74f);
    }

    /// <summary>Ink on a pale colour, white on the others.</summary>
    public static Color InkOn(Color face) => 0.3f * face.R + 0.59f * face.G + 0.11f * face.B > 0.8f ? Palette.Ink : Color.White;

    // White needs the weight and the shadow to be read on the paler accents.
    private static void Emboss(UiText line, UiImage face, Sprite? icon)
    {
        line.Bold().Within(face.Rect.Width - face.Rect.Height * (icon is null ? 0.5f : 1.1f));
        if (line.Color == Color.White)
            line.Shadowed(face.Color.Darker(0.3f));
    }

    private static Color TintFor(Sprite icon, Color face) => Icons.IsColoured(icon) ? Color.White : InkOn(face);

    private static UiImage PillFace(Entity parent, string name, Sprite? icon, Color color, float width, float height)
    {
        var radius = (int)(height / 2);
        var face = parent.Image(name, UiShapes.Raised(radius), color).Sized(width, height).Shadowed(radius);
        face.Owner.Add(new UiStack { Spacing = height / 7, Padding = new(0, 10, 0, 0) });
        if (icon is not null)
            face.Icon("Icon", icon, MathF.Round(height / 2), TintFor(icon, color));
        return face;
    }
}
