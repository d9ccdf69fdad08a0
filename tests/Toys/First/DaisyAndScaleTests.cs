/*
 * Tests a daisy whose petals are plucked and regrow, and a balance whose wheel turns with the
 * number of fingers. Touches go in through the runtime's feed at the screen place of an object,
 * and take effect only once the runtime steps. The tests then read the toy's fields, the log and
 * the sound channels.
 */
namespace Pacifolium.Tests;

public sealed class DaisyAndScaleTests : OpenToyTest
{
    [Fact]
    public void OnlyATouchThatBeginsOnAPetalPlucksItAndTwoAtOncePluckTwo()
    {
        var flower = Open<GestoreMargherita>("MARGHERITA");
        var petals = flower.petali.ConvertAll(petal => petal.Require<PetaloMargherita>());
        Runtime.Feed.FingerDown(0, new(540, 300));
        Step();
        // The finger landed below the flower and only slides onto the petal, so gravity must stay
        // at 0.
        Runtime.Feed.FingerMove(0, OnScreen(petals[0].Owner));
        Step(2);
        Assert.Equal(0, petals[0].rigid.GravityScale);

        Runtime.Feed.FingerUp(0);
        Step();
        Runtime.Feed.FingerDown(0, OnScreen(petals[0].Owner));
        Runtime.Feed.FingerDown(1, OnScreen(petals[8].Owner));
        Step();
        // A plucked petal falls by its own gravity and is drawn behind the rest, at order -1.
        foreach (var plucked in new[] { petals[0], petals[8] })
        {
            Assert.Equal(plucked.gravita, plucked.rigid.GravityScale);
            Assert.Equal(-1, plucked.Owner.Require<SpriteRenderer>().SortingOrder);
        }

        Assert.Equal(flower.suono, Channel(0).Clip);
        Assert.Equal(0, petals[1].rigid.GravityScale);

        // A lifted finger takes any drag off the falling petals.
        petals[0].rigid.Drag = 5;
        Runtime.Feed.FingerUp(0);
        Step();
        Assert.Equal((0f, petals[0].gravita), (petals[0].rigid.Drag, petals[0].rigid.GravityScale));
    }

    [Fact]
    public void TheFlowerRegrowsInTheFirstFrameWithNoPetalInViewAndGrowsInHalfASecond()
    {
        var flower = Open<GestoreMargherita>("MARGHERITA");
        // The places are noted before the petals are moved, to show later that regrowing puts each
        // back.
        var start = flower.petali.ConvertAll(petal => petal.Position);
        foreach (var petal in flower.petali)
        {
            var body = petal.Require<Body2D>();
            (body.GravityScale, petal.Position) = (1, petal.Position + new Vector3(0, -3, 0));
        }

        // One petal is left in view, which alone must hold off the regrowth. The line "SS" in the
        // log marks the moment it starts.
        for (var i = 1; i < flower.visibili.Count; i++)
            flower.visibili[i] = false;
        Step(2);
        Assert.DoesNotContain(Logged, line => line.Text == "SS");

        flower.visibili[0] = false;
        Step();
        Assert.Contains(Logged, line => line.Text == "SS");
        Assert.All(flower.visibili, Assert.True);
        Assert.All(flower.petali, petal => Assert.Equal(0, petal.Require<Body2D>().GravityScale));
        Assert.All(flower.petali, petal => Assert.InRange(petal.Require<SpriteRenderer>().SortingOrder, 1, 2));
        // The petals share one colour after a regrowth.
        Assert.Single(flower.petali.Select(petal => petal.Require<SpriteRenderer>().Color).Distinct());
        // The flower grows evenly from 0 to 1 in half a second: near 0 after the first frame,
        // about 0.5 after 0.25 s, and 1 after 0.55 s.
        Assert.InRange(flower.containerPetali.LocalScale.X, 0, 0.1f);
        Run(0.25f);
        Assert.InRange(flower.containerPetali.LocalScale.X, 0.4f, 0.6f);
        Run(0.3f);
        Assert.Equal(1, flower.containerPetali.LocalScale.X);
        // Compared only now, when the flower is back at full size.
        Assert.All(start.Zip(flower.petali), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second.Position), 0, 0.001f));
    }

    [Fact]
    public void EachFingerOnTheScreenTurnsTheWheelAnEighthWhileTheBeamIsTouched()
    {
        var scale = Open<Bilancia>("BILANCIA");
        var beam = OnScreen(scale.myCollider2D.Owner);
        (float, int)[] expected = [(45, 1), (90, 2), (90, 2), (0, 0)];
        Runtime.Feed.FingerDown(0, beam);
        Step();
        // The wheel eases towards 45 degrees, and the first frame covers only the share velocita /
        // rate of the way.
        Assert.Equal(45 * MathF.Min(1, scale.velocita / Time.TargetRate), scale.realZ, 0.001f);
        Settle();
        Assert.Equal(expected[0], (Wheel(), scale.tocchi));

        // This finger is off the beam, and still counts because another one is on it.
        Runtime.Feed.FingerDown(1, new(100, 300));
        Settle();
        Assert.Equal(expected[1], (Wheel(), scale.tocchi));

        // The beam's finger lifts, and the count that it last saw stays while a finger is down.
        Runtime.Feed.FingerUp(0);
        Settle();
        Assert.Equal(expected[2], (Wheel(), scale.tocchi));

        Runtime.Feed.FingerUp(1);
        Settle();
        Assert.Equal(expected[3], (Wheel(), scale.tocchi));

        // Eight fingers would turn the wheel 8 * 45 = 360 degrees, and both the angle and the
        // count come back to 0.
        for (var finger = 0; finger < 8; finger++)
            Runtime.Feed.FingerDown(finger, beam + new Vector2(finger * 10, 0));
        Settle();
        Assert.Equal((0, 0), (Wheel(), scale.tocchi));

        // Euler angles run from 0 to 360, so one above 180 is read as negative: 359.9 becomes -0.1
        // and rounds to 0. Rounding also hides what is left of the easing.
        float Wheel() => MathF.Round(scale.ruota.LocalEulerAngles.Z is var z && z > 180 ? z - 360 : z);

        void Settle() => Run(3);
    }

    [Fact]
    public void TheBeamSoundsAsAFingerLandsOrLiftsButNeverOverItself()
    {
        var scale = Open<Bilancia>("BILANCIA");
        var beam = OnScreen(scale.myCollider2D.Owner);
        Runtime.Feed.FingerDown(0, beam);
        Step();
        Assert.True(Channel(0).IsPlaying && Channel(0).Clip == scale.suono);
        var playhead = Channel(0).Playhead;
        Runtime.Feed.FingerDown(1, beam + new Vector2(40, 0));
        Step();
        // A restart would have set the playhead back, so moving on shows that the second finger
        // left the sound alone.
        Assert.True(Channel(0).Playhead > playhead);
    }
}
