using SkiaSharp;

namespace Pacifolium.Tour;

/// <summary>Cuts a catalog tile from the moment that a play chose, or else from its first picture in mid-action.</summary>
internal sealed class TileCutter(Theatre theatre, string key) : Audience
{
    private const int Side = 320;

    public SKBitmap? Tile { get; private set; }

    public override void See(Moment moment)
    {
        if (moment.Square is not { } square || (Tile != null && !moment.IsTile))
            return;
        using var picture = PhotographWithoutOverlay();
        using var image = SKImage.FromBitmap(picture);
        var scale = picture.Width / Screen.Size.X;
        var source = SKRect.Create(square.X * scale, (Screen.Height - square.Max.Y) * scale, square.Width * scale, square.Height * scale);
        Tile = new(Side, Side, isOpaque: true);
        using var canvas = new SKCanvas(Tile);
        canvas.Scale(Side / source.Width);
        canvas.Translate(-source.Left, -source.Top);

        // A tall toy needs a square wider than the screen: the picture's edges are drawn out to fill it.
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, PictureFile.Smooth);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private SKBitmap PhotographWithoutOverlay()
    {
        var toy = Sight.OpenToy(key);
        var overlays = Scenes.FindAll<UiCanvas>().FindAll(canvas => canvas.IsEnabled && (toy is null || !canvas.Owner.IsWithin(toy)));
        overlays.ForEach(canvas => canvas.IsEnabled = false);
        var picture = theatre.Photograph();
        overlays.ForEach(canvas => canvas.IsEnabled = true);
        return picture;
    }
}
