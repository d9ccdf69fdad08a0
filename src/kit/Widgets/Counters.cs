namespace Pacifolium.Kit;

/// <summary>A toy's big number, at the top of the screen between the overlay's buttons, in a colour that suits the stage.</summary>
public static class Counters
{
    private const float Size = 160;
    private const float FromTop = 270;
    private const float LeastDepth = 1;

    extension(Stage stage)
    {
        /// <summary>As world text that rides on the camera; set the camera up first. The place is in pixels from the top's middle.</summary>
        public WorldText Counter(string text = "0", float x = 0, float fromTop = FromTop, float size = Size, string name = "Counter")
        {
            var camera = stage.Camera;
            var onScreen = new Vector3(Screen.Width / 2f + x, Screen.Height - fromTop, MathF.Max(2 * camera.Near, LeastDepth));
            var position = camera.ScreenToWorld(onScreen);
            var height = Vector3.Distance(position, camera.ScreenToWorld(onScreen + Vector3.Up * size));
            var counter = camera.WorldLabel(name, text, height, stage.TextColor);
            (counter.Owner.Position, counter.SortingLayer) = (position, SortingLayer.Top);
            return counter;
        }

        /// <summary>As UI text at "Canvas/Text" below the stage's root.</summary>
        public UiText UiCounter(string text = "0", float x = 0, float fromTop = FromTop, float size = Size, string name = "Text") =>
            stage.Ui.Label(name, text, size, stage.TextColor).Bold().Pin(Anchor.Top, x, -fromTop);

        /// <summary>The root's child "Canvas", made on first use.</summary>
        public SceneObject Ui => stage.Root.Find("Canvas") ?? stage.Root.Canvas();

        /// <summary>A deep shade of a pale backdrop, or paper on a dark one.</summary>
        public Color TextColor
        {
            get
            {
                var tint = stage.Tint;
                var brightest = MathF.Max(tint.R, MathF.Max(tint.G, tint.B));
                float Deepened(float channel) => 0.45f * MathF.Pow(channel / brightest, 5);
                return tint.R + tint.G + tint.B < 1.8f
                    ? Palette.Paper
                    : Color.Mix(new(Deepened(tint.R), Deepened(tint.G), Deepened(tint.B)), Palette.Ink, 0.15f);
            }
        }
    }
}
