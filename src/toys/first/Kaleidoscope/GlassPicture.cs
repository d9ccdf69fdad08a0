using System.Text;
using static System.FormattableString;

namespace Pacifolium.FirstToys;

/// <summary>Draws a disc strewn with coloured trinkets, for the kaleidoscope to look at.</summary>
internal static class GlassPicture
{
    private const int Pieces = 330;
    private const float Radius = 500;
    private const float GoldenAngle = 137.508f;

    /// <summary>The shapes are ids in <c>art/trinkets.svg</c>.</summary>
    public static Sprite Of(Color ground, string[] shapes, params Color[] colors)
    {
        var pieces = new StringBuilder($"<circle r='{Radius}' fill='{ground}'/>");
        for (var i = 0; i < Pieces; i++)
        {
            // Large pieces lie at the bottom, and each layer is spread evenly like the seeds of a sunflower.
            var depth = (float)i / Pieces;
            var place = Vector2.AtAngle(i * GoldenAngle) * Radius * MathF.Sqrt(i * MathF.Sqrt(2) % 1);
            var scale = Maths.Mix(1.5f, 0.36f, MathF.Sqrt(depth));
            pieces.Append(Invariant($"<use href='#{shapes[i % shapes.Length]}' fill='{colors[i % colors.Length]}' "));
            pieces.Append(Invariant($"transform='translate({place.X:0} {place.Y:0}) rotate({i * 53 % 360}) scale({scale:0.00})'/>"));
        }

        return Sprite.FromSvg(Art.Text("trinkets.svg").Replace("</svg>", $"{pieces}</svg>"));
    }
}
