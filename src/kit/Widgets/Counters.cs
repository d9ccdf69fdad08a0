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
            var (position, perPixel) = stage.OnScreen(x, fromTop);
            var counter = stage.Camera.WorldLabel(name, text, size * perPixel, stage.TextColor);
            (counter.Owner.Position, counter.SortingLayer) = (position, SortingLayer.Top);
            return counter;
        }

        /// <summary>A picture that rides on the camera over the scene and under the counters, such as a card they sit on.</summary>
        public SceneObject Overlay(string name, Sprite picture, float width, float x = 0, float fromTop = FromTop)
        {
            var (position, perPixel) = stage.OnScreen(x, fromTop);
            var overlay = stage.Camera.Owner.Child(name).Sprite(picture.Sized(width * perPixel));
            overlay.Position = position;
            var renderer = overlay.Require<Renderer>();
            (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayer.Top, -1);
            return overlay;
        }

        /// <summary>Where a place in pixels from the top's middle is, just beyond the camera's near plane, and a pixel's size there.</summary>
        private (Vector3 Position, float PerPixel) OnScreen(float x, float fromTop)
        {
            var camera = stage.Camera;
            var onScreen = new Vector3(Screen.Width / 2f + x, Screen.Height - fromTop, MathF.Max(2 * camera.Near, LeastDepth));
            var position = camera.ScreenToWorld(onScreen);
            return (position, Vector3.Distance(position, camera.ScreenToWorld(onScreen + Vector3.Up)));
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
