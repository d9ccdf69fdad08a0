/*
 * Tests when a domino or a can makes its knocking noise, with contacts handed over one by one
 * through Contacts.Meet. Lifted first takes the target out of reach, then timed waits place each
 * contact just inside or just outside the one-second pause. Noise is measured indirectly: by
 * counted vibrations for the cards, by the growth of m_PlayAudioIndex for the cans. The order of
 * the contacts matters, since one contact changes what the next may do.
 */
using KVB;
using static Pacifolium.Tests.SecondToys.Contacts;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

// One target is lifted clear of everything, so that only the contacts handed to it reach it.
public sealed class KnockDownContactTests
{
    [Fact]
    public void ACardPressedOnAnotherSoundsAtMostOnceASecondAndAnyLastingContactHushesIt() => Check("DOMINOCARD", player =>
    {
        var cards = player.FindAll<BottoneCard>();
        var (card, other) = (Lifted(cards[0]), cards[^1].Owner);
        ControllerOpzioni.Instance.vibrazione = true;
        var shakes = 0;
        Device.Current.Vibrated += _ => shakes++;

        // Each clatter shakes twice: once through the options overlay and once through the shared call.
        int Clatters() => shakes / 2;
        // The waits straddle one second: 0.9 s after the first clatter a contact is mute, and at
        // 0.9 + 0.15 = 1.05 s the next one sounds, so the mute contact did not restart the pause.
        player.Wait(1.1f);
        Meet(card, "ContactStayed", other);
        player.Expect(Clatters() == 1, Clatters());
        player.Wait(0.9f);
        Meet(card, "ContactStayed", other);
        player.Expect(Clatters() == 1, Clatters());
        player.Wait(0.15f);
        Meet(card, "ContactStayed", other);
        player.Expect(Clatters() == 2, Clatters());
        // The fence arrives when a clatter is due again. It makes none but starts a new pause, so
        // 0.5 s later the other card is mute too, although 1.6 s have passed since the last
        // clatter.
        player.Wait(1.1f);
        Meet(card, "ContactStayed", player.Find("Fence"));
        player.Wait(0.5f);
        Meet(card, "ContactStayed", other);
        player.Expect(Clatters() == 2, Clatters());
    });

    [Fact]
    public void ACansFirstContactOfEachKindIsSilentAndTheGroundAndTheSettlingAreNeverHeard() => Check("IRONBUCKET", player =>
    {
        var game = player.Find<ControllerIronBucket>();
        var cans = player.FindAll<BottoneIronBucket>();
        var (can, other) = (Lifted(cans[0]), cans[^1].Owner);
        player.WaitUntil(() => !game.IsResetCardIng, 2);
        player.Wait(1.1f);
        // No frame passes between the two readings, so only the contact handed over here can raise
        // the index.
        bool Sounds(string kind, SceneObject with)
        {
            var before = game.m_PlayAudioIndex;
            Meet(can, kind, with);
            return game.m_PlayAudioIndex > before;
        }

        // The ground must come first: it leaves iscollied unset, so the next contact still counts
        // as the first of its kind.
        player.Expect(!Sounds("ContactBegan", Ground(player)) && !can.iscollied);
        player.Expect(!Sounds("ContactBegan", other) && can.iscollied);
        player.Expect(Sounds("ContactBegan", other));
        player.Expect(!Sounds("ContactStayed", other) && can.iscollied1);
        player.Expect(Sounds("ContactStayed", other));
        player.Wait(0.9f);
        player.Expect(!Sounds("ContactStayed", other));
        player.Wait(0.15f);
        player.Expect(Sounds("ContactStayed", other));

        // Replay puts the cans back within two frames and so undoes the lift, hence the second
        // Lifted. Contacts during the settling leave iscollied unset, so afterwards the first one
        // is silent once more.
        game.onClickResetIronBucket();
        player.Step(2);
        Lifted(can);
        player.Expect(!Sounds("ContactBegan", other) && !Sounds("ContactBegan", other) && !can.iscollied);
        player.WaitUntil(() => !game.IsResetCardIng, 2);
        player.Expect(!Sounds("ContactBegan", other) && Sounds("ContactBegan", other));
    });

    private static T Lifted<T>(T target)
        where T : Component
    {
        // A kinematic body does not fall, so the target stays at height 60 through the waits.
        var body = target.Owner.Require<Body3D>();
        (body.IsKinematic, body.Position) = (true, new(0, 60, 0));
        return target;
    }

    private static SceneObject Ground(Tour.Player player) => player.FindAll<Collider3D>().First(collider => collider.Owner.Tag == SceneTags.Ground).Owner;
}
