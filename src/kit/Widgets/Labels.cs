namespace Pacifolium.Kit;

/// <summary>Text. A label is as large as its text until it is given a size.</summary>
public static class Labels
{
    public const float SmallestSize = 28;

    private const float EnglishShare = 0.56f;

    extension(Entity parent)
    {
        public UiText Label(string name, string text, float size = 40, Color? color = null)
        {
            var label = parent.Node(name).Add(new UiText { Text = text, FontSize = size, Color = color ?? Palette.Ink });
            label.Owner.Add(new UiTextFit { FitsWidth = true, FitsHeight = true });
            return label;
        }

        /// <summary>Bold Chinese with a smaller line, the child "English", below it. It returns the Chinese text.</summary>
        public UiText Label(string name, Words words, float size = 44, Color? color = null)
        {
            var chinese = parent.Label(name, words.Chinese, size, color).Bold();
            var englishSize = MathF.Max(SmallestSize, MathF.Round(size * EnglishShare));
            var english = chinese.Label("English", words.English, englishSize, color ?? Palette.SoftInk).Dock(Anchor.Bottom);
            chinese.Alignment = Anchor.Top;
            chinese.Owner.Require<UiTextFit>().Below = english;
            return chinese;
        }

        /// <summary>Wraps at a width and is as tall as it needs to be.</summary>
        public UiText Paragraph(string name, string text, float width, float size = 36, Color? color = null)
        {
            var label = parent.Label(name, text, size, color);
            (label.Owner.Require<UiTextFit>().FitsWidth, label.Wraps, label.Rect.Width) = (false, true, width);
            return label;
        }

        /// <summary>Adds text that cameras see, as a child. <paramref name="size"/> is in world units.</summary>
        public WorldText WorldLabel(string name, string text, float size, Color? color = null, int order = 0) =>
            UiPlacing.ObjectOf(parent).Child(name)
                .Add(new WorldText { Text = text, FontSize = size, Color = color ?? Palette.Ink, SortingOrder = order });
    }

    extension<T>(T label)
        where T : Component, IText
    {
        public T Bold()
        {
            label.IsBold = true;
            return label;
        }

        /// <summary>An outline, for text over a busy picture. The width is a fraction of the font size.</summary>
        public T Outlined(Color color, float width = 0.07f)
        {
            label.Effects = label.Effects with { Outline = color, OutlineWidth = width };
            return label;
        }

        public T Shadowed(Color? color = null)
        {
            label.Effects = label.Effects with { Shadow = color ?? Palette.Ink.WithAlpha(0.25f), ShadowOffset = new(0, -0.05f) };
            return label;
        }
    }

    extension(UiText label)
    {
        /// <summary>Shrinks a line that would be wider than this, and an English line likewise.</summary>
        public UiText Within(float width)
        {
            label.MaxWidth = width;
            label.Owner.Find("English")?.Require<UiText>().MaxWidth = width;
            return label;
        }

        /// <summary>Aligns the text in its rectangle, and an English line with it.</summary>
        public UiText Aligned(Vector2 alignment)
        {
            var english = label.Owner.Find("English")?.Dock(alignment with { Y = 0 });
            label.Alignment = english is null ? alignment : alignment with { Y = 1 };
            return label;
        }
    }
}
