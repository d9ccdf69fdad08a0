namespace Pacifolium.MatchGame;

/// <summary>The pieces that the level game's screens share.</summary>
internal static class MatchWidgets
{
    public const float WindowWidth = 880;

    extension(SceneObject parent)
    {
        /// <summary>Adds a hidden panel whose window wears its title on a ribbon, and returns the panel's component.</summary>
        public T Panel<T>(float height, Words title, Color color, out SceneObject window)
            where T : Component, new()
        {
            window = parent.Modal(typeof(T).Name, WindowWidth, height);
            window.Ribbon(title, color);
            return window.Parent!.Hidden().With(new PanelSwitch()).Add<T>();
        }

        /// <summary>A title that straddles the top edge, at "Ribbon/Title".</summary>
        public UiText Ribbon(Words title, Color color)
        {
            var ribbon = parent.Image("Ribbon", UiShapes.Raised(56), color).Sized(600, 164).Shadowed(56).Pin(Anchor.Top, 0, -14);
            var label = ribbon.Label("Title", title, 60, Color.White).Within(540).Pin(0, 6);
            label.Owner.GetAllBelow<UiText>(includeInactive: true).ForEach(line => line.Bold().Shadowed(color.Darker(0.3f)));
            return label;
        }

        public UiButton CloseButton() => parent.RoundButton("Close", Icons.Close, Palette.Coral, 104).Pin(Anchor.TopRight, -34, -34);

        /// <summary>A close button for a window that no code closes.</summary>
        public void SelfClosing() => parent.CloseButton().OnClick(parent.Parent!.Require<PanelSwitch>().Close);

        /// <summary>A picture in front of slowly turning rays.</summary>
        public UiImage Showpiece(Sprite? sprite, float size, float y)
        {
            var rays = parent.Icon("Rays", MatchArt.Rays, size * 1.6f, Palette.Sun.WithAlpha(0.55f)).Pin(0, y);
            rays.Owner.Add(new RotateSelf { Angle = new(0, 0, -9) });
            return parent.Icon("Picture", sprite, size).Pin(0, y);
        }

        /// <summary>An icon over its amount, on a tile; it returns the amount.</summary>
        public UiText RewardTile(string name, Sprite? icon, string amount, float size)
        {
            var tile = parent.Plate(name, size, size * 1.25f, MatchArt.Cream, (int)(size / 5));
            tile.Icon("Icon", icon, size * 0.74f).Pin(0, size * 0.17f);
            return tile.Label("Amount", amount, MathF.Round(size * 0.26f)).Bold().Within(size - 12).Pin(0, size * -0.39f);
        }

        /// <summary>A pill with an icon on its left end, the child "Icon"; it returns the number inside.</summary>
        public UiText Counter(string name, Sprite icon, float width, Vector2 anchor, float x, float y)
        {
            var pill = parent.Card(name, width, 84, radius: 42).Pin(anchor, x, y);
            pill.Icon("Icon", icon, 100).Pin(Anchor.Left, 26);
            return pill.Label("Text", "0", 44).Bold().Within(width - 110).Pin(26, 0);
        }

        public UiButton VideoButton(string name, Words words, float width = 600) =>
            parent.PillButton(name, words, Icons.Video, MatchArt.Orange, width, 150);

        /// <summary>A row that is ticked by a press anywhere on it.</summary>
        public UiToggle VideoToggle(string name, Words words)
        {
            var row = parent.Plate(name, 640, 124, MatchArt.Cream);
            var box = row.Plate("Box", 72, 72, Palette.Ink.WithAlpha(0.16f), 22).Pin(Anchor.Left, 66);
            var tick = box.Plate("On", 72, 72, Palette.Teal, 22);
            tick.Icon("Icon", Icons.Check, 54);
            row.Label("Text", words, 40).Pin(0, 0);
            row.Icon("Video", Icons.Video, 68, MatchArt.Orange).Pin(Anchor.Right, -66);
            return row.Owner.Add(new UiToggle { OnMark = tick.Owner });
        }

        /// <summary>A hand that keeps tapping a point.</summary>
        public SceneObject TappingHand(float x, float y)
        {
            var hint = parent.Node("Tutorial").Pin(x, y).Hidden();
            hint.Icon("Hand", MatchArt.Pointer, 150).Pin(10, -66);
            hint.AddAnimator(new MotionClip("Tap", 1.1f, loops: true)
                .Shift("Hand", (0, 30, -34, 0), (0.5f, 0, 0, 0), (1.1f, 30, -34, 0)));
            return hint;
        }

        /// <summary>Makes every button and toggle below click.</summary>
        public void AddClickSounds()
        {
            foreach (var control in parent.GetAllBelow<UiControl>(includeInactive: true))
                control.Owner.Add<ButtonClickSound>();
        }
    }

    extension(Component widget)
    {
        /// <summary>The text at a path below a widget.</summary>
        public UiText TextAt(string path = "Text") => widget.Owner.Require(path).Require<UiText>();
    }
}
