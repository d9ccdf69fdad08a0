/*
 * Loads a font, paints SVG, serialises JSON and builds meshes from sample input, and throws the
 * results away. WarmUp starts LoadFont and PaintArt at once on threads of their own, and Repeat
 * after its compiling lanes have ended. What counts is the code that the samples pass through: a
 * feature taken out of them is no longer warmed up here.
 */
using System.Text.Json;

namespace Pacifolium.Desktop;

/// <summary>Throwaway work of the kinds that opening a toy does. Libraries and generic code are compiled only by being run.</summary>
internal static class Rehearsal
{
    // Code is optimised once it has been called often, and calls are counted only after a lull.
    private const int Rounds = 3;
    /// <summary>
    /// This has to outlast the delay before .NET starts counting calls, 100 ms by default.
    /// </summary>
    private const int LullMs = 150;

    /// <summary>
    /// Covers gradients, blur, clipping, a mask, a pattern, dashes, reuse and nested transforms,
    /// with a path that mixes lines, curves and an arc. Spellings vary on purpose too, such as ".4"
    /// and "20%", or "#fff" and "white", as each takes its own way through a parser.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-color="#8ab"/></linearGradient>
            <radialGradient id="b" cx=".4" r=".6"><stop stop-color="white"/><stop offset="1" stop-opacity="0"/></radialGradient>
            <filter id="c" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="2"/></filter>
            <clipPath id="d"><circle cx="32" cy="32" r="30"/></clipPath>
            <mask id="e"><rect width="64" height="32" fill="#fff"/></mask>
            <pattern id="f" width="8" height="8" patternUnits="userSpaceOnUse"><line x2="8" y2="8" stroke="#000"/></pattern>
            <path id="g" d="M4 4h20v8l-4 4q-4 4-8 0t-4 0c-2 0-4 2-4 4s2 4 4 4a6 6 0 0 1 6 6z"/>
          </defs>
          <rect x="2" y="2" width="60" height="60" rx="8" fill="url(#a)"/>
          <ellipse cx="32" cy="40" rx="20" ry="8" opacity=".3" filter="url(#c)"/>
          <g clip-path="url(#d)" transform="translate(2 2) rotate(10 32 32) scale(.9)" stroke-linecap="round" stroke-linejoin="round">
            <use href="#g" x="8" fill="none" stroke="#345" stroke-width="2" stroke-dasharray="3 2"/>
            <polygon points="8,8 56,8 32,56" fill="url(#f)" mask="url(#e)"/>
            <circle cx="32" cy="32" r="12" fill="url(#b)" fill-opacity=".5"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// Text stands apart from Drawing, so PaintArt does not depend on a font. The caption mixes
    /// Chinese and Latin, so both scripts are looked up.
    /// </summary>
    private const string Caption = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 16">
          <text x="32" y="12" font-family="serif" font-size="12" font-style="italic" text-anchor="middle">静 Calm</text>
        </svg>
        """;

    public static void LoadFont() => _ = InstalledFont.Bold;

    /// <summary>
    /// A texture can be given its texels as a function, so reading them is what asks for the
    /// finished picture.
    /// </summary>
    public static void PaintArt() => _ = Engine.Texture.FromSvg(Drawing).Texels;

    /// <summary>
    /// The JSON and the caption run once, the art and shapes in each round. The sleeps alone block
    /// for 450 ms, so this belongs on a thread of its own.
    /// </summary>
    public static void Repeat()
    {
        JsonSerializer.Deserialize<Save>(JsonSerializer.Serialize(new Save()));
        _ = Engine.Texture.FromSvg(Caption).Texels;
        for (var round = 0; round < Rounds; round++)
        {
            Thread.Sleep(LullMs);
            PaintArt();
            BuildShapes();
        }
    }

    /// <summary>
    /// Touches many kinds of outline and shape, and joins them so that one ToMesh at the end works
    /// through them together.
    /// </summary>
    private static void BuildShapes()
    {
        var star = Outline.Star(5, 0.3f, 0.15f, 0.02f) - Outline.Stroke("M-0.1 0 Q0 0.1 0.1 0", 0.03f);
        var ball = Shape.Sphere(0.5f).Stamp(star, Palette.Coral).Band(0, 0.1f, Palette.Mint).Scatter(3, Shape.Bead(0.05f));
        // The lambda given to Field is a ball's distance function: -0.7 at the centre, 0 on the
        // surface, about 1.03 at the corner (1, 1, 1).
        var rest = Shape.Merge(
        [
            Shape.Box(1, 1, 1).Gradient(Palette.Mint, Palette.Coral),
            Shape.Lathe([(0, 0), (0.3f, 0.2f), (0, 0.5f)]).Keep(point => point.X),
            Shape.Extrude(star, 0.1f),
            Shape.Pillow(Outline.Smooth((0, 0), (1, 0), (0.5f, 1)), 0.2f),
            Shape.Tube([(0, 0), (1, 1), (2, 0)], 0.1f),
            Shape.Field(-Vector3.One, Vector3.One, 0.25f, point => point.Length() - 0.7f),
            Shape.Pebble(1, 1, 1),
        ]);
        (ball + rest.Turn(0, 30, 0).Scale(0.5f).Move(0, 1)).ToMesh().RecalculateNormals();
    }

    /// <summary>
    /// One property for each kind of value, as the serialiser has separate generic code for each
    /// type. The setters let Deserialize write them back.
    /// </summary>
    private sealed class Save
    {
        public int Count { get; set; }

        public long Moment { get; set; }

        public bool Flag { get; set; }

        /// <summary>
        /// Starts with one item, since an empty list would never reach the code for its elements.
        /// </summary>
        public List<int> Numbers { get; set; } = [1];
    }
}
