/*
 * Checks that popcorn objects are reused within one opening of the toy and that a second opening
 * works after the first has filled the pool. The scene is opened again at the end of each pass, so
 * the cob must be looked up afresh.
 */
using Orvel;
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class PopcornTests
{
    [Fact]
    public void SpentPopcornIsUsedAgainButNotByTheNextOpening() => Check("Popcorns", player =>
    {
        for (var opening = 0; opening < 2; opening++)
        {
            var cob = player.Find<StartManege>();
            player.WaitUntil(() => cob.IsHusked, 3);
            foreach (var kernel in cob.grain.Children.Take(2))
            {
                player.Tap(Spot.On(kernel, new(0, 0, -0.4f)));
                player.Wait(0.6f);
            }

            var made = cob.Owner.Children.Count(child => child.Name == StartManege.PopcornName);
            // Fewer popcorns than popped kernels means that a later pop took a spent object; the
            // 0.6 second wait gives it time to be spent.
            player.Expect(made > 0 && made < cob.grain.Children.Count(kernel => !kernel.IsActive), made);
            Controller.Instance.CreaScena("Popcorns");
            player.Step();
        }
    });
}
