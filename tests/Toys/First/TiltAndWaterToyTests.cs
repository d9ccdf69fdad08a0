using Pacifolium.App;

namespace Pacifolium.Tests;

public class TiltAndWaterToyTests : RuntimeTest
{
    [Theory]
    [InlineData(0, -1, 0, -11.31f)]
    [InlineData(0.5f, -0.8f, 4.905f, -9.348f)]
    [InlineData(0.1f, -0.1f, 0, -9.81f)]
    public void TheChimeTurnsGravityOnlyForARealTilt(float x, float y, float gravityX, float gravityY)
    {
        Open<GestoreBamboo>("BAMBOO");
        Runtime.Feed.Motion = Motion.AtRest with { Acceleration = new(x, y, 0) };
        Step(2);
        Assert.InRange(Vector2.Distance(Physics2D.Gravity, new(gravityX, gravityY)), 0, 0.001f);
    }

    [Theory]
    [InlineData("LABIRINTO", 2.3f, 3.3f)]
    [InlineData("CUBETTI", 2.5f, 3.8f)]
    public void NoYankTearsAPieceOutOfItsToy(string key, float halfWidth, float halfHeight)
    {
        var pieces = Open<Camera>(key).Owner.Root.GetAllBelow<Body2D>().FindAll(body => !body.IsKinematic);
        for (var yank = 0; yank < 24; yank++)
        {
            var piece = pieces[yank % pieces.Count];
            Runtime.Feed.FingerDown(0, Camera.Main.WorldToScreen(piece.CenterOfMass.WithZ(0)).XY);
            Step(2);
            Runtime.Feed.FingerMove(0, new Vector2(540, 960) + Vector2.AtAngle(yank * 100) * 1500);
            Run(0.7f);
            Runtime.Feed.FingerUp(0);
            Run(0.7f);
            Assert.All(pieces, each =>
                Assert.True(MathF.Abs(each.CenterOfMass.X) < halfWidth && MathF.Abs(each.CenterOfMass.Y) < halfHeight));
        }

        // Only the maze has inner walls, and pulling straight at the goal must not get through them.
        Assert.Equal(0, pieces[0].Owner.Get<FirstToys.MazeBall>()?.Solved ?? 0);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ACubeScrapesOnlyWhileItSlidesFlat(bool rolls, bool scrapes)
    {
        var cubes = Open<Camera>("CUBETTI").Owner.Root.GetAllBelow<CubettoLegno>();
        var cube = cubes.MinBy(each => each.Owner.Position.X)!;
        cubes.Where(each => each != cube).ToList().ForEach(each => each.Owner.Destroy());
        cube.Owner.Require<BoxCollider2D>().Surface = new(Friction: 0);
        Run(0.5f);
        for (var frame = 0; frame < 20; frame++)
        {
            (cube.rigid.Velocity, cube.rigid.AngularVelocity) = (new(3, 0), rolls ? 90 : 0);
            Step();
        }

        Assert.Equal(scrapes, GestoreSuoni.Instance.canali[1].Clip == cube.suonoSlide);
    }

    [Fact]
    public void ASecondFingerHoldsTheFoodStillButDoesNotStopIt()
    {
        var tank = Open<Acquario>("ACQUARIO");
        var box = Camera.Main.WorldToScreen(tank.ciboScatola.Position).XY;
        Runtime.Feed.FingerDown(0, box);
        Step(5);
        var x = tank.ciboTrans.Position.X;
        Runtime.Feed.FingerDown(1, new(100, 100));
        Runtime.Feed.FingerMove(0, box + new Vector2(300, 0));
        Step(5);
        Assert.Equal(x, tank.ciboTrans.Position.X);
        Runtime.Feed.FingerUp(1);
        Step(5);
        Assert.True(tank.isFeeding && tank.ciboTrans.Position.X > x + 3);
        Runtime.Feed.FingerUp(0);
        Step(2);
        Assert.False(tank.isFeeding);
    }

    [Fact]
    public void TwoFingersThatLandAFrameApartKnockOnce()
    {
        var (tank, knocks) = (Open<Acquario>("ACQUARIO"), 0);
        tank.Knocked.Add(() => knocks++);
        Runtime.Feed.FingerDown(0, new(540, 800));
        Step();
        Runtime.Feed.FingerDown(1, new(300, 800));
        Step(10);
        Assert.Equal(1, knocks);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.45f)]
    public void RipplesComeByTravelAndWaitForAFreeOne(float step)
    {
        var maker = Open<CreatoreOnde>("NINFEE");
        maker.distanzaOnde = 1;
        maker.poolOnde.RemoveRange(2, maker.poolOnde.Count - 2);
        List<int> shown = [];
        for (var frame = 0; frame < 9; frame++)
        {
            maker.Owner.Position += new Vector3(step, 0, 0);
            Step();
            shown.Add(maker.poolOnde.Count(ripple => ripple.IsActive));
        }

        Assert.Equal([0, 0, 1, 1, 1, 2, 2, 2, 2], shown);
        Run(1.2f);
        Assert.Equal(maker.Owner.Position, Assert.Single(maker.poolOnde, ripple => ripple.IsActive).Position);
        Run(2);
        Assert.DoesNotContain(maker.poolOnde, ripple => ripple.IsActive);
    }

    private T Open<T>(string key)
        where T : Component
    {
        StartGame(new AppOptions { Toy = key });
        Step(3);
        return Camera.Main.Owner.Root.GetBelow<T>()!;
    }
}
