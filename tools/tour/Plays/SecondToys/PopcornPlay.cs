/*
 * Waits for the husk to come off, pops the cob's kernels by touch and checks the score and the
 * next cob.
 */
using Orvel;

namespace Pacifolium.Tour;

internal sealed class PopcornPlay() : ToyPlay("Popcorns")
{
    protected override void Script(Player player)
    {
        var cob = player.Find<StartManege>();
        var kernels = cob.grain.Children;
        player.WaitUntil(() => cob.skin.LocalPosition.Y < -2, 3);
        player.Snap("husk");
        // Taps while the husk is still coming off, so the kernels must stay as they are.
        player.Tap(Spot.Center);
        player.Expect(kernels.All(kernel => kernel.IsActive), "nothing pops until the husk is off");
        player.WaitUntil(() => cob.IsHusked, 3);

        player.Forget();
        player.Path([(440, 1270), (660, 1200), (600, 1050)], 0.55f);
        player.ExpectSound();
        player.Snap("popping", tile: true, around: (540, 1140), side: 1080);
        foreach (var kernel in kernels)
        {
            // Kernels that the path has popped need no tap. Once corn_over_num rises the cob is
            // done, and the remaining turns are passed over so that they cannot touch the next
            // one.
            if (!kernel.IsActive || cob.corn_over_num > 0)
                continue;
            player.Tap(Spot.On(kernel, new(0, 0, -0.4f)));
            player.Wait(0.06f);
            if (kernel.SiblingIndex == 50)
                player.Snap("half");
        }

        player.Expect(player.Find("Corn/Canvas/Text").Require<UiText>().Text == "1", "every kernel can be reached");
        player.WaitUntil(() => cob.IsHusked, 3);
        player.Expect(kernels.All(kernel => kernel.IsActive), "the next cob is whole");
    }
}
