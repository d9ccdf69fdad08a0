/*
 * Slides one tangram piece, turns another by its corner and flings the first at the rim to see
 * that the pieces stay inside.
 */
namespace Pacifolium.Tour;

internal sealed class TangramPlay() : ToyPlay("TANGRAM")
{
    protected override void Script(Player player)
    {
        var pieces = player.FindAll<Pallina>().Select(piece => piece.Owner).ToArray();
        // Relies on the order in which FindAll lists the pieces: indices 0 and 2 must be a large
        // and a medium one.
        var (large, medium) = (pieces[0], pieces[2]);
        player.Expect(pieces.Length == 7);

        var before = large.Position;
        player.DragBy(large, 0, 150, 0.5f);
        player.Wait(0.3f);
        player.Expect(large.Position.Y > before.Y + 0.6f && Turn(large) < 8, "held by its middle, a piece slides straight");

        player.DragBy(Spot.On(medium, new(0.4f, 0.7f, 0)), 130, -120, 0.6f);
        player.Wait(0.3f);
        player.Expect(Turn(medium) > 15, "pulled by a corner, it turns");
        player.Snap("arranging", tile: true, around: (570, 845), side: 880);
        player.ExpectSound();

        player.Flick(large, (1075, 10), 0.2f);
        player.Wait(1);
        player.Expect(pieces.All(piece => MathF.Abs(piece.Position.X) < 2.5f && piece.Position.Y > -4), "the rim keeps them in");
    }

    /// <summary>
    /// Degrees away from angle 0 on either side, not the change since the drag began.
    /// </summary>
    private static float Turn(SceneObject piece) => MathF.Abs(Maths.AngleDifference(0, piece.EulerAngles.Z));
}
