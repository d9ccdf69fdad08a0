namespace Pacifolium.ActionPack;

/// <summary>The show's widgets. The top left corner belongs to the back button, even during play.</summary>
public static class ShowUi
{
    public const int PanelOrder = 10;
    public const int HubOrder = 20;

    extension(Entity parent)
    {
        public UiButton BackButton(string name) => parent.RoundButton(name, Icons.Back).Pin(Anchor.TopLeft, 100, -100);

        /// <summary>The show's mark and name, 440 wide.</summary>
        public SceneObject Logo(string name)
        {
            var logo = parent.Node(name).Sized(440, 150);
            logo.Image("Box", Art.Sprite("logo")).Sized(150, 150).Pin(-150, 0).Untouchable();
            logo.Label("Chinese", "玩具箱大赛", 56, Palette.Sun).Bold().Outlined(Palette.Ink, 0.1f).Pin(75, 20);
            logo.Label("English", "Toy Box Games", 34, Palette.Paper).Bold().Outlined(Palette.Ink, 0.12f).Pin(75, -38);
            return logo;
        }

        /// <summary>A headline on a coloured plate between two stars.</summary>
        public UiImage Banner(string name, Words words, Color color)
        {
            var rim = parent.Card(name, 800, 210, radius: 72).Untouchable();
            var plate = rim.Plate("Plate", 776, 186, color, 60).Untouchable();
            plate.Label("Text", words, 76, Color.White).Within(540).Shadowed();
            plate.Icon("Star", Icons.GoldStar, 90).Pin(-320, 0);
            plate.Icon("Star", Icons.GoldStar, 90).Pin(320, 0);
            return rim;
        }

        /// <summary>The clock at the top of the screen. Its plate shows and hides with the text's object.</summary>
        public UiText Clock(string name, string text = "00:00")
        {
            var plate = parent.Card(name + "Plate", 340, 112, radius: 56).Pin(Anchor.Top, 0, -100).Untouchable().Inactive();
            plate.Icon("Icon", Icons.Clock, 64, Palette.Coral).Pin(Anchor.Left, 62);
            var clock = parent.Label(name, text, 66).Bold().Pin(Anchor.Top, 36, -100);
            clock.Owner.Add(new Companion { Other = plate.Owner });
            return clock;
        }

        /// <summary>
        /// A level's start button, whose first child is its label. A card above it names the level and tells how to play
        /// in two or three lines, and goes when the button goes.
        /// </summary>
        public UiButton StartButton(string name, Words title, params Words[] rules)
        {
            var card = parent.Card("HowToPlay", 940, 104 + 108 * rules.Length).Dock(Anchor.Bottom, 0, 250).Inactive();
            card.Pill("Title", 700, 96, Palette.Coral).Pin(Anchor.Top).Label("Text", $"{title}", 44, Color.White).Bold().Within(640);
            foreach (var (i, rule) in rules.Index())
            {
                var y = -124 - 108 * i;
                card.Icon("Bullet", UiShapes.Disc, 60, Palette.Amber).Pin(Anchor.TopLeft, 74, y)
                    .Label("Number", $"{i + 1}", 38, Color.White).Bold();
                card.Label("Rule", rule, 40).Within(780).Aligned(Anchor.Left).Dock(Anchor.TopLeft, 128, y + 46);
            }

            var face = parent.Image(name, UiShapes.Raised(), Palette.Teal).Sized(560, 144).Shadowed(UiShapes.PillRadius)
                .Pin(Anchor.Bottom, 0, 136);
            face.Label("Text", (PackWords.Start, "Start"), 48, Color.White).Shadowed().Pin(36, 6);
            face.Icon("Icon", Icons.Play, 72, Color.White).Pin(-130, 6);
            face.Owner.Add(new Companion { Other = card.Owner });
            return face.Button().OnClick(parent.Node("Whistle").Add(new SoundCue { Clips = [Sounds.Whistle], Volume = 0.6f }).Play);
        }

        /// <summary>A hint at the bottom of the screen, with a hand above it that taps or, given a stroke in pixels, swipes.</summary>
        public SceneObject Tip(string name, Words words, Vector2 stroke = default)
        {
            var tip = parent.Node(name).Pin(Anchor.Bottom, 0, 90);
            tip.Caption("Caption", $"{words}", size: 36).Untouchable();
            var hand = tip.Node("Place").Pin(0, 130 + MathF.Abs(stroke.Y) / 2).Child("Hand");
            var isTap = stroke == default;
            hand.Add(new Sway { Shift = (stroke / 2).WithZ(0), Swell = isTap ? 0.12f : 0, Seconds = isTap ? 0.7f : 1.4f });
            hand.Icon("Shadow", Icons.Hand, 130, Palette.Ink.WithAlpha(0.7f)).Pin(5, -6);
            hand.Icon("Icon", Icons.Hand, 130, Palette.Sun);
            return tip;
        }
    }
}
