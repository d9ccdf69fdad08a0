/*
 * Tests a coin game's camera and goal line, and the spin that punches give a boxing bag. The coin
 * test sets three coins down, lets the game step, and compares the view, line and trigger with the
 * coins' places. The bag tests swap the bag's two bodies for free balls, repeat random punches,
 * and judge the ratios of the spins, so the strength of a single punch drops out.
 */
namespace Pacifolium.Tests;

public sealed class BagAndCoinTests
{
    /// <summary>
    /// The view size is the coins' spread held between 5 and 15. Coins at (-2, -4), (2, 4) and (2,
    /// -4) spread over 4 by 8, whose diagonal is 8.944; the first row spreads only 2.83 and gets 5,
    /// the last over 40 and gets 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 0, 0, 2, 5)]
    [InlineData(-2, -4, 2, 4, 2, -4, 8.944f)]
    [InlineData(-20, 0, 20, 0, 0, 3, 15)]
    public void TheViewFramesTheCoinsAndTheLineRunsBetweenTheTwoPosts(float ax, float ay, float bx, float by, float cx, float cy, float size) =>
        ToyTrial.Check("MONETE", player =>
        {
            var game = player.Find<CameraMonete>();
            Vector3[] places = [new(ax, ay, 0), new(bx, by, 0), new(cx, cy, 0)];
            foreach (var (coin, place) in game.monete.Zip(places))
                (coin.Position, coin.Require<Body2D>().Velocity) = (place, Vector2.Zero);
            player.Step(2);

            // The coins may have moved a little in the step; the view frames them where they are.
            player.Expect(game.monete.Zip(places).All(coin => Vector3.Distance(coin.First.Position, coin.Second) < 0.1f), "the coins lie apart");
            places = [.. game.monete.Select(coin => coin.Position)];
            player.Expect(MathF.Abs(game.myCam.OrthographicSize - size) < 0.1f, game.myCam.OrthographicSize);
            var middle = (Vector3.Min(places[0], Vector3.Min(places[1], places[2])) + Vector3.Max(places[0], Vector3.Max(places[1], places[2]))) / 2;
            player.Expect(Vector3.Distance(game.cam.Position, middle.WithZ(-10)) < 0.01f, game.cam.Position);

            // Coins 1 and 2 are the posts, and coin 0 has no part in the line. The trigger sits at
            // the first post, looks at the second, and is as long as the gap.
            var (g0, g1) = (places[1], places[2]);
            var length = Vector3.Distance(g0, g1);
            player.Expect(Vector3.Distance(game.linea.Points[0], g0 + Vector3.Forward) < 0.01f);
            player.Expect(Vector3.Distance(game.linea.Points[1], g1 + Vector3.Forward) < 0.01f);
            player.Expect(Vector3.Distance(game.trigger.Position, g0 + Vector3.Forward) < 0.01f);
            player.Expect(MathF.Abs(game.trigger.LocalScale.Z - length) < 0.01f && Vector3.Distance(game.trigger.Forward, (g1 - g0).Normalized) < 0.01f);
            // The line's texture repeats twice per unit, so posts 8 apart need a tiling of 16.
            player.Expect(MathF.Abs(game.linea.OwnMaterial.Tiling.X - 2 * length) < 0.01f, game.linea.OwnMaterial.Tiling);
        });

    [Fact]
    public void SidePunchesTipByHalfThePowerAndTurnByItStrayingAQuarterAndCentrePunchesStrayUpTo50() =>
        ToyTrial.Check("SACCOBOXE", player =>
        {
            // A ball has the same inertia about each axis, so the ratio of two spins equals the
            // ratio of the turning impulses behind them. The bag's own bodies would distort it.
            var bag = player.Find<SaccoBoxe>();
            (bag.asta, bag.astaX) = (Probe(bag.Owner), Probe(bag.Owner));
            var finger = new Tocco(0, bag.Owner);
            // Tipping takes half the power and turning takes the power give or take a quarter, so
            // turn over tip runs from 0.75 / 0.5 = 1.5 to 1.25 / 0.5 = 2.5, with the sign reversed
            // for the left.
            foreach (var (punch, least, most) in new (Action<Tocco>, float, float)[]
            {
                (bag.ColpitoDestra, 1.5f, 2.5f), (bag.ColpitoSinistra, -2.5f, -1.5f),
            })
            {
                var turns = Punches(player, bag, () => punch(finger)).Where(spin => spin.X != 0).Select(spin => spin.Z / spin.X).ToList();
                player.Expect(turns.All(turn => turn > least - 0.01f && turn < most + 0.01f), (turns.Min(), turns.Max()));
                // The range must also be nearly filled, or a punch with no randomness would pass.
                player.Expect(turns.Min() < least + 0.1f && turns.Max() > most - 0.1f, (turns.Min(), turns.Max()));
            }

            var strays = new List<float>();
            foreach (var _ in Enumerable.Range(0, 60))
            {
                (bag.astaX.AngularVelocity, bag.asta.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
                bag.ColpitoCentro(finger);
                player.Step(2);
                // A punch that left no tip has no ratio, and dividing by it would give infinity or
                // NaN.
                if (bag.astaX.AngularVelocity.X == 0)
                    continue;
                var (upright, pole) = (bag.astaX.AngularVelocity, bag.asta.AngularVelocity);
                // A centre punch splits its work: one body tips about X only, and the other turns
                // about Z only.
                player.Expect(upright.X > 0 && upright.WithX(0).Length() < 0.0001f && pole.WithZ(0).Length() < 0.0001f, (upright, pole));
                // The stray is a percentage of the tip, so a turn half as fast as the tip reads as
                // 50.
                strays.Add(bag.asta.AngularVelocity.Z / bag.astaX.AngularVelocity.X * 100);
            }

            player.Expect(strays.All(stray => MathF.Abs(stray) <= 50.01f) && strays.Max() > 40 && strays.Min() < -40, (strays.Min(), strays.Max()));
        });

    [Fact]
    public void TheGoalLineIsTaggedForTheCoinsToReport() => ToyTrial.Check("MONETE", player =>
        player.Expect(Scenes.FindAll<BoxCollider2D>().Any(line => line.IsTrigger && line.Owner.Tag == "ColliderMonete")));

    /// <summary>A free ball, which turns about any axis alike.</summary>
    private static Body3D Probe(SceneObject toy) =>
        toy.Child("Probe").At(0, 50, 0).With(new SphereCollider3D { Radius = 1 }).Add(new Body3D { UsesGravity = false, AngularDrag = 0 });

    /// <summary>
    /// Punches 60 times and returns the spin after each. The spin is cleared before each punch so
    /// that they do not add up, and two steps let physics apply the impulse. Punches without effect
    /// stay in the list as zeros, which the caller must filter out.
    /// </summary>
    private static List<Vector3> Punches(Tour.Player player, SaccoBoxe bag, Action punch)
    {
        var spins = new List<Vector3>();
        for (var i = 0; i < 60; i++)
        {
            bag.asta.AngularVelocity = Vector3.Zero;
            punch();
            player.Step(2);
            player.Expect(MathF.Abs(bag.asta.AngularVelocity.Y) < 0.0001f, bag.asta.AngularVelocity);
            spins.Add(bag.asta.AngularVelocity);
        }

        return spins;
    }
}
