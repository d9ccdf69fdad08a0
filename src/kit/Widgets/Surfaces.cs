namespace Pacifolium.Kit;

/// <summary>Pictures, cards and panels. The parent is an object or any of its components.</summary>
public static class Surfaces
{
    private const float WidestCaption = 1020;

    extension(Entity parent)
    {
        /// <summary>A sprite at the size of its art, or a plain colour. It stops presses.</summary>
        public UiImage Image(string name, Sprite? sprite = null, Color? color = null)
        {
            var image = parent.Node(name).Add(new UiImage { Sprite = sprite, Color = color ?? Color.White });
            image.UseNativeSize();
            return image;
        }

        /// <summary>A sprite fitted into a square, which lets presses through. <see cref="Icons"/> are white until tinted.</summary>
        public UiImage Icon(string name, Sprite? sprite, float size = 64, Color? color = null)
        {
            var icon = parent.Image(name, sprite, color).Sized(size, size);
            (icon.KeepsAspect, icon.BlocksPointer) = (true, false);
            return icon;
        }

        /// <summary>A plain colour over the whole parent.</summary>
        public UiImage Sheet(string name, Color color) => parent.Image(name, null, color).Fill();

        /// <summary>A rounded rectangle without a shadow.</summary>
        public UiImage Plate(string name, float width, float height, Color color, int radius = UiShapes.CardRadius) =>
            parent.Image(name, UiShapes.Rounded(radius), color).Sized(width, height);

        /// <summary>A rounded rectangle with a soft shadow, paper-coloured unless said.</summary>
        public UiImage Card(string name, float width, float height, Color? color = null, int radius = UiShapes.CardRadius) =>
            parent.Plate(name, width, height, color ?? Palette.Paper, radius).Shadowed(radius);

        public UiImage Pill(string name, float width, float height, Color color) =>
            parent.Plate(name, width, height, color, Math.Max((int)(MathF.Min(width, height) / 2), 1));

        /// <summary>A dark pill as wide as its "Text", for hints and tips. An icon, if given, is the child "Icon".</summary>
        public UiImage Caption(string name, string text, Sprite? icon = null, float size = 34)
        {
            var pill = parent.Pill(name, WidestCaption, size * 2.4f, Palette.Ink.WithAlpha(0.66f));
            pill.Stacked(vertical: false, size / 3, new(size * 1.4f, size / 2));
            if (icon is not null)
                pill.Icon("Icon", icon, size * 1.3f);
            pill.Label("Text", text, size, Palette.Paper).Within(WidestCaption - 2.8f * size - (icon is null ? 0 : 2 * size));
            return pill;
        }

        /// <summary>
        /// Dims the parent, stops presses, and holds a card. It returns the card, the child "Window" of the panel,
        /// which is therefore its <c>Parent</c>.
        /// </summary>
        public SceneObject Modal(string name, float width, float height, Words? title = null)
        {
            var window = parent.Sheet(name, Palette.Ink.WithAlpha(0.55f)).Card("Window", width, height, radius: 64).Owner;
            if (title is { } words)
                window.Label("Title", words, 64).Within(width - 160).Pin(Anchor.Top, 0, -96);
            return window;
        }

        /// <summary>A track called <paramref name="name"/>. It returns the child "Bar", whose fill amount is the progress.</summary>
        public UiImage ProgressBar(string name, float width, float height, Color color, float x = 0, float y = 0)
        {
            var rim = MathF.Round(height / 8);
            var track = parent.Pill(name, width, height, Palette.Ink.WithAlpha(0.12f)).Pin(x, y);
            return track.Pill("Bar", width, height - 2 * rim, color).Fill(rim);
        }
    }

    extension(UiImage image)
    {
        public UiImage Shadowed(int radius = UiShapes.CardRadius, float strength = 0.16f)
        {
            image.Shadow = UiShapes.Shadow(radius, strength);
            return image;
        }

        /// <summary>Rounds the corners of a picture.</summary>
        public UiImage Rounded(float top, float bottom)
        {
            (image.TopRadius, image.BottomRadius) = (top, bottom);
            return image;
        }

        public UiImage Filled(float amount, FillStyle style = FillStyle.FromLeft)
        {
            (image.FillAmount, image.FillStyle) = (amount, style);
            return image;
        }
    }
}
