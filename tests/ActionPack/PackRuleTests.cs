/*
 * Checks the rules and small calculations behind the levels: clock text, sharing out obstacles,
 * the candy shuffle, health bars and a team member's fall. The first three call static methods and
 * need no scene. Random results are drawn many times and held to ranges, or to what must be true
 * of any draw. The last two build objects, and the health bar test also changes a static value
 * that it must put back.
 */
using Pacifolium.ActionPack;
using Zeph;

namespace Pacifolium.Tests.ActionPack;

public sealed class PackRuleTests : RuntimeTest
{
    /// <summary>
    /// Digits are cut, not rounded: 9.999 shows 99 hundredths and 0.0096 shows none. Seconds are
    /// not carried into minutes, so 125.5 reads 125:50.
    /// </summary>
    [Theory]
    [InlineData(40, "40:00")]
    [InlineData(40.5f, "40:50")]
    [InlineData(5.25f, "05:25")]
    [InlineData(5.5f, "05:50")]
    [InlineData(125.5f, "125:50")]
    [InlineData(9.999f, "09:99")]
    [InlineData(0.0096f, "00:00")]
    [InlineData(0, "00:00")]
    public void TheClockCutsSecondsAndHundredthsOff(float seconds, string shown) => Assert.Equal(shown, ClockText.Of(seconds));

    [Fact]
    public void ObstaclesAreSharedOutInTheirOrderAroundAnEvenShare()
    {
        var firsts = new HashSet<int>();
        for (var draw = 0; draw < 300; draw++)
        {
            var shares = ObstacleData.Split("1;2;3", 10);
            Assert.Equal([1, 2, 3], shares.Select(share => share.type));
            var (first, second) = (shares[0].count, shares[1].count);
            Assert.InRange(first, 1, 3);
            // A share runs from two below the whole-number even share up to that share. Of 10
            // among three the even share is 3, giving 1 to 3. If the first takes 3, the 7 left
            // between two give 3 and again 1 to 3; if it takes 1 or 2, the 9 or 8 left give 4 and
            // so 2 to 4. The last kind takes the rest.
            var (least, most) = 10 - first == 7 ? (1, 3) : (2, 4);
            Assert.InRange(second, least, most);
            Assert.Equal(10 - first - second, shares[2].count);
            firsts.Add(first);
        }

        Assert.Equal([1, 2, 3], firsts.Order());
        Assert.Equal([new ObstacleData(4, 10)], ObstacleData.Split("4", 10));
        Assert.Empty(ObstacleData.Split("-1", 10));
    }

    [Fact]
    public void TheShuffleSwapsEachCandyWithOneOfAllButTheLast()
    {
        for (var draw = 0; draw < 100; draw++)
        {
            List<int> one = [1], two = [1, 2], six = [1, 2, 3, 4, 5, 6];
            Level_02_Controller.onRandomList(one);
            Level_02_Controller.onRandomList(two);
            Level_02_Controller.onRandomList(six);
            // A single candy has nothing to swap with. Of two, the second can only swap with the
            // first, so the order always turns round. Of six, the last moves only in its own swap,
            // which cannot pick its own place, so 6 never stays at the end.
            Assert.Equal([1], one);
            Assert.Equal([2, 1], two);
            Assert.NotEqual(6, six[^1]);
            Assert.Equal([1, 2, 3, 4, 5, 6], six.Order());
        }
    }

    [Fact]
    public void ThePlayersSliderCountsToAHundredAndTheBosssToItsOwnHealth()
    {
        var score = new SceneObject().Add(new FightUI { playerHpBar = new SceneObject().Add<UiSlider>(), bossHpBar = new SceneObject().Add<UiSlider>() });
        var kept = RunningMan.bossMaxHp;
        RunningMan.bossMaxHp = 200;
        score.setPlayerHp(50);
        score.setBossHp(50);
        // bossMaxHp is static and shared with other tests, so it is restored before the assertion,
        // which could otherwise throw and leave 200 behind.
        RunningMan.bossMaxHp = kept;
        Assert.Equal((0.5f, 0.25f), (score.playerHpBar.Value, score.bossHpBar.Value));
    }

    [Fact]
    public void AFallingTeamMemberDropsStraightAndLiesWhereItLands()
    {
        var member = Build(root =>
        {
            root.Child("Pie").Tagged(TugSet.GroundTag).At(0, -3).With(new BoxCollider3D { Size = new(20, 1, 20) });
            root.Child("Member").At(1, 0, 2).With(new BoxCollider3D { Size = new(0.4f) })
                .With(new Body3D { IsKinematic = true, UsesGravity = false })
                .With(new BHPlayerController { m_RoleEnum = TeamStateEnum.ENEMY })
                .Child("Figure");
        }).Require("Member");
        var body = member.Require<Body3D>();
        Step();
        member.Require<BHPlayerController>().onPlayMainRoleDropAniamtion();
        Step();
        Assert.Equal(BHEOLESTATE.DEATH, member.Require<BHPlayerController>().m_CurrentRoleState);
        Assert.Equal((0, 0), (body.Velocity.X, body.Velocity.Z));
        // The drop sets a downward speed of 20, and one frame of gravity takes it slightly past
        // that.
        Assert.InRange(body.Velocity.Y, -21, -20);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);

        // The ground's top is at -2.5, which a fall at 20 a second reaches in a small part of this
        // second, so the member is read at rest, tipped by 90 degrees over the spot it left.
        Run(1);
        Assert.Equal(Frozen3D.Rotation, body.Frozen);
        Assert.Equal(90, member.LocalEulerAngles.X, 0.01f);
        Assert.True(Vector2.Distance(new(1, 2), member.Position.XZ) < 0.01f, $"at {member.Position}");
    }
}
