/*
 * Slides onto a petal without plucking it, then plucks the flower bare twice and checks that the
 * petals grow back in place.
 */
namespace Pacifolium.Tour;

internal sealed class DaisyPlay() : ToyPlay("MARGHERITA")
{
    protected override void Script(Player player)
    {
        var flower = player.Find<GestoreMargherita>();
        var petals = player.FindAll<PetaloMargherita>();
        player.Drag(flower, petals[0]);
        // A gravity scale of zero marks a petal that is still attached.
        player.Expect(petals.TrueForAll(petal => petal.rigid.GravityScale == 0), "sliding onto a petal does not pluck it");

        player.Tap(petals[11]);
        player.Wait(0.3f);
        player.Snap("plucking", tile: true, around: (540, 1170), side: 1080);
        player.ExpectSound();
        for (var round = 0; round < 2; round++)
        {
            // Taps go to the starting places, since plucked petals move away; in the first round
            // the place of petal 11 is already empty.
            foreach (var place in flower.posizioniIniziali)
                player.Tap(place);
            player.Snap("bare");
            // A scale below 1 shows that regrowth has begun.
            player.WaitUntil(() => flower.containerPetali.LocalScale.X < 1);
            player.Wait(0.25f);
            player.Snap("growing");
            player.Wait(0.6f);
            foreach (var (i, petal) in flower.petali.Index())
            {
                player.Expect(Vector3.Distance(petal.Position, flower.posizioniIniziali[i]) < 0.01f);
                player.Expect(Quaternion.Angle(petal.Rotation, flower.rotazioniIniziali[i]) < 1);
            }
        }
    }
}
