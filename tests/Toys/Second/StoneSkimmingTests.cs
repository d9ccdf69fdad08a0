using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class StoneSkimmingTests
{
    [Theory]
    [InlineData(0, 115)]
    [InlineData(105, 3)]
    [InlineData(-450, 10)]
    public void AFeebleOrSidewaysThrowStillComesBack(float right, float up) => Check("StoneSkimming", player =>
    {
        var (game, stone) = (player.Find<StoneSkimming>(), player.Find<ColliderStone>());
        player.DragBy(stone, right, up);
        player.Expect(!game.CanUse);
        player.WaitUntil(() => game.CanUse, 8.2f);
        player.Wait(7);
        player.Expect(Vector3.Distance(stone.Owner.LocalPosition, new Vector3(0, 0.6f, -9.27f)) < 0.05f, stone.Owner.Position);
    });
}
