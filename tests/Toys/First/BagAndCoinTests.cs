namespace Pacifolium.Tests;

public sealed class BagAndCoinTests
{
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
            player.Step();

            // The coins may have moved a little in the step; the view frames them where they are.
            player.Expect(game.monete.Zip(places).All(coin => Vector3.Distance(coin.First.Position, coin.Second) < 0.1f), "the coins lie apart");
            places = [.. game.monete.Select(coin => coin.Position)];
            player.Expect(MathF.Abs(game.myCam.OrthographicSize - size) < 0.1f, game.myCam.OrthographicSize);
            var middle = (Vector3.Min(places[0], Vector3.Min(places[1], places[2])) + Vector3.Max(places[0], Vector3.Max(places[1], places[2]))) / 2;
            player.Expect(Vector3.Distance(game.cam.Position, middle.WithZ(-10)) < 0.01f, game.cam.Position);

            var (g0, g1) = (places[1], places[2]);
            var length = Vector3.Distance(g0, g1);
            player.Expect(Vector3.Distance(game.linea.Points[0], g0 + Vector3.Forward) < 0.01f);
            player.Expect(Vector3.Distance(game.linea.Points[1], g1 + Vector3.Forward) < 0.01f);
            player.Expect(Vector3.Distance(game.trigger.Position, g0 + Vector3.Forward) < 0.01f);
            player.Expect(MathF.Abs(game.trigger.LocalScale.Z - length) < 0.01f && Vector3.Distance(game.trigger.Forward, (g1 - g0).Normalized) < 0.01f);
            player.Expect(MathF.Abs(game.linea.OwnMaterial.Tiling.X - 2 * length) < 0.01f, game.linea.OwnMaterial.Tiling);
        });
}
