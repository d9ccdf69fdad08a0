/*
 * Throws balls into the bin until it has been hit at four different depths. Each aim is worked out
 * beforehand: BestRelease tries a grid of release points, Landing computes the flight from each,
 * and the one that comes down nearest the mouth is flicked.
 */
using KVB;
using Pacifolium.SecondToys;

namespace Pacifolium.Tour;

internal sealed class TrashCanPlay() : ToyPlay("TRASHCAN")
{
    private static readonly Vector2 From = new(540, 330);

    protected override void Script(Player player)
    {
        var bin = player.Find("trash_can");
        var label = player.Find("Canvas/Text").Require<UiText>();
        var depths = new HashSet<float>();
        var hits = 0;
        // The set ignores depths seen before; the limit of 200 hits ends the search if four never
        // turn up.
        while (depths.Count < 4 && hits < 200)
        {
            depths.Add(bin.Position.Z);
            var to = BestRelease(bin.Position + Vector3.Up * TrashCanToy.BinHeight);
            for (var i = 0; i < 5; i++)
            {
                player.Flick(From, to, 0.15f);
                player.Wait(0.8f);
                if (++hits == 4)
                    player.Snap("lobbed", tile: true, around: Spot.At(bin).Shifted(0, 245), side: 720);
                player.WaitUntil(() => label.Text == $"{hits}", 2);
            }

            // A sixth flick follows the five hits at once and must add no ball.
            player.Flick(From, to, 0.15f);
            player.Expect(player.FindAll<Giay>().Count == 5, "no throw while the bin is about to move");
            player.Wait(1);
            player.Expect(player.FindAll<Giay>().Count == 0);
        }

        player.ExpectSound();
        player.Expect(depths.Count == 4, "balls are binned at every depth");
    }

    /// <summary>
    /// Covers 10,000 points, 8 pixels apart: X from -400 to 392 and Y from 80 to 872, relative to
    /// From.
    /// </summary>
    private static Vector2 BestRelease(Vector3 mouth) => Enumerable.Range(0, 100 * 100)
        .Select(i => From + new Vector2(i % 100 - 50, i / 100 + 10) * 8)
        .MinBy(to => Vector2.Distance(Landing(to, mouth.Y), mouth.XZ));

    private static Vector2 Landing(Vector2 to, float height)
    {
        var position = Camera.Main.ScreenToWorld(to, TrashCanToy.ThrowingDistance);
        var stroke = position - Camera.Main.ScreenToWorld(From, TrashCanToy.ThrowingDistance);
        var velocity = TrashCanManager.Impulse(stroke, Vector2.Distance(From, to)) / TrashCanToy.BallMass;
        // Each step of 0.01 s changes the velocity by gravity and drag before moving the ball, and
        // the loop ends at the first position no higher than the mouth.
        while (position.Y > height)
        {
            velocity += (Physics3D.Gravity - velocity * TrashCanToy.BallDrag) * 0.01f;
            position += velocity * 0.01f;
        }

        return position.XZ;
    }
}
