/*
 * Checks when the skimming stone sinks or skips on the water, and that weak or sideways throws
 * return it to its place. The first test hands the stone a contact through Meet; the second drags
 * it and waits.
 */
using KVB;
using static Pacifolium.Tests.SecondToys.Contacts;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class StoneSkimmingTests
{
    // The stone sinks at a touch of the water that leaves it rising at 0.2 or less while it still goes forward.
    [Theory]
    [InlineData(0.35f, 3, false)]
    [InlineData(0.21f, 3, false)]
    [InlineData(0.2f, 3, true)]
    [InlineData(-1, 3, true)]
    [InlineData(0.1f, 0, false)]
    public void TheStoneSinksOnlyOnceItsSkipsHaveDied(float rising, float forward, bool sinks) => Check("StoneSkimming", player =>
    {
        var stone = player.Find<ColliderStone>();
        var water = player.FindAll<Collider3D>().First(collider => collider.Owner.Tag == SceneTags.Ground).Owner;
        // The contact follows directly, with no step between, so the stone is judged by exactly
        // this velocity.
        stone.rd.Velocity = new(0, rising, forward);
        Meet(stone, "ContactBegan", water);
        var audio = stone.Owner.Require<AudioSource>();
        // Sinking switches the collider off and plays musicPad01; a skip leaves it on and plays
        // shitou_chenshui.
        player.Expect(stone.Owner.Require<Collider3D>().IsEnabled != sinks && audio.Clip == (sinks ? stone.musicPad01 : stone.shitou_chenshui));
    });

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
        // The stone must not just pass its starting place: it is still there 7 s after the game
        // allows the next throw.
        player.Wait(7);
        player.Expect(Vector3.Distance(stone.Owner.LocalPosition, new Vector3(0, 0.6f, -9.27f)) < 0.05f, stone.Owner.Position);
    });
}
