/*
 * Turns shapes into finger movements for other plays. Each shape is a function from 0 to 1 to a
 * screen point, which Draw presses at 0 and then follows; with lift false the finger stays down,
 * and the caller must release it.
 */
namespace Pacifolium.Tour;

/// <summary>Strokes for the painters' plays, in screen pixels.</summary>
internal static class Doodles
{
    extension(Player player)
    {
        public void Draw(Func<float, Vector2> pointAt, float seconds, bool lift = true)
        {
            player.Press(pointAt(0));
            player.Follow(t => pointAt(t), seconds);
            if (lift)
                player.Release();
        }

        // Five degrees beyond a full turn make the end overlap the start, so the ring closes.
        public void DrawCircle(Vector2 middle, float radius) => player.Draw(t => middle + Vector2.AtAngle(t * 365) * radius, 0.7f);

        public void DrawHeart(Vector2 middle, float size, bool lift = true) =>
            player.Draw(t => middle + Heart(t * MathF.Tau) * size, 1.4f, lift);

        /// <summary>To and fro across a rectangle, from its top down.</summary>
        public void Scrub(Vector2 topLeft, Vector2 bottomRight, int passes, bool lift = true) => player.Draw(
            t => topLeft + (bottomRight - topLeft) * new Vector2(0.5f - MathF.Cos(t * passes * MathF.PI) / 2, t),
            passes * 0.3f,
            lift);
    }

    public static int Count(this Texture canvas, Func<Texel, bool> matches) => canvas.Texels.ToArray().Count(matches);

    /// <summary>
    /// X runs from -1 to 1, so size is half the width. Angle 0 gives the notch at (0, 5/16), and
    /// half a turn gives the tip at (0, -17/16).
    /// </summary>
    private static Vector2 Heart(float angle) => new(
        MathF.Pow(MathF.Sin(angle), 3),
        (13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle)) / 16);
}
