/*
 * Checks the props that levels are built from: breaking glass and its pool, a blinking wall,
 * gates, a windmill, a card flipped by paper and a sprite flip book. Each test assembles a small
 * scene, starts the prop if it does not run by itself, then samples positions, materials or
 * rotation after set times. The times are chosen just before and just after a change, so moving
 * one of them can put a reading on the wrong side of it.
 */
using Pacifolium.ActionPack;
using Zeph;

namespace Pacifolium.Tests.ActionPack;

public sealed class PackPropTests : RuntimeTest
{
    [Fact]
    public void ADroppedBallFreesOnlyTheShardsNearWhereItLands()
    {
        var glass = Build(root =>
        {
            // All four bodies are kinematic and hang still until playEffect. Frame is close but
            // lacks the tag and Far has the tag but is 7 away, so each rules out one of the two
            // conditions for being freed.
            var ball = Held(root, "Ball", new(0, 2, 0)).With(new BrokeBall());
            Held(root, "Near", Vector3.Zero).Tagged("BrokeGlass");
            Held(root, "Frame", new(2, 0, 0));
            Held(root, "Far", new(7, 0, 0)).Tagged("BrokeGlass");
            root.Add(new BrokeGlass { ball = ball });
        });
        IEnumerable<string> Fallen() => glass.Children.Where(part => part.Position.Y < -1).Select(part => part.Name);
        Run(2);
        Assert.Empty(Fallen());
        glass.Require<BrokeGlass>().playEffect();
        Run(2);
        Assert.Equal(["Ball", "Near"], Fallen());
    }

    [Fact]
    public void APoolKeepsWhatItHasRoomForAndHandsTheOldestOutFirst()
    {
        var pool = new SceneObject().Add(new GlassPool { goPrefabs = new SceneObject().At(1, 2, 3) });
        // The panes are moved to zero as they come out, so that the later check can tell that pop
        // puts a reused one back at the prefab's place.
        var panes = Enumerable.Range(0, 17).Select(_ => pool.pop().At(Vector3.Zero)).ToList();
        panes.ForEach(pool.push);
        Step();
        // The pool holds sixteen: panes 0 to 15 are kept and the seventeenth pushed is destroyed.
        Assert.Equal([panes[16]], panes.Where(pane => !pane.IsAlive));
        Assert.Same(panes[0], pool.pop());
        Assert.Equal(pool.goPrefabs.Position, panes[0].Position);
        // After the list is cleared, pop has to make a new pane instead of handing out a kept one.
        pool.removeList();
        Assert.DoesNotContain(pool.pop(), panes);
    }

    [Fact]
    public void AWallBlinksOutAndLeavesItsNeighbourAlone()
    {
        var paint = Materials.Plastic();
        // Both walls are built with the same material, so a fade written straight to it would show
        // on the neighbour as well.
        SceneObject AddWall() => Build(root => root.With(new Wall()).Child("Bricks").Model(Shape.Cube(1), paint));
        float AlphaOf(SceneObject wall) => wall.GetBelow<MeshRenderer>()!.Material!.Color.A;
        var (wall, neighbour) = (AddWall(), AddWall());
        wall.Require<Wall>().playDisappear();
        // Readings 0.3 seconds apart catch three fades out with two fades in between; the repeated
        // 0 shows that the wall then stays hidden.
        foreach (var alpha in new[] { 0f, 1, 0, 1, 0, 0 })
        {
            Run(0.3f);
            Assert.Equal(alpha, AlphaOf(wall), 0.15f);
        }

        Assert.Equal(1, AlphaOf(neighbour));
    }

    [Fact]
    public void GatesHoldForTwoSecondsAfterEachMove()
    {
        SceneObject Gate(ObstacleType kind) =>
            Build(root => root.With(new ObstacleController { m_ObstacleType = kind }).Child("updown02").At(7.24f, 0)).Children[0];
        var (rising, sliding) = (Gate(ObstacleType.UpperAndLowerGates), Gate(ObstacleType.LeftAndRightGates));
        // The readings fall at 1.9, 2.6, 4.4 and 5.2 seconds: before the first move, after it,
        // late in the second hold and after the return. One gate shrinks in height from 1 to 0
        // while the other slides from 7.24 to -24.73.
        foreach (var (seconds, height, x) in new[] { (1.9f, 1f, 7.24f), (0.7f, 0, -24.73f), (1.8f, 0, -24.73f), (0.8f, 1, 7.24f) })
        {
            Run(seconds);
            Assert.Equal(height, rising.LocalScale.Y, 0.01f);
            Assert.Equal(x, sliding.LocalPosition.X, 0.01f);
        }
    }

    [Fact]
    public void ThePaperLiftsTheCardAtThreeAndACardLandingFaceDownIsCheckedForRestEveryHalfSecond()
    {
        var root = Build(root =>
        {
            // The plane's top is at 0. The card's top is at 0.03 + 0.025 = 0.055 and the paper's
            // underside at 0.11, so the paper drops 0.055 onto the card. Frozen rotation keeps the
            // card turned over until it lands.
            root.Child("Plane").At(0, -0.5f, 0).With(new BoxCollider3D { Size = new(10, 1, 10) });
            root.Child("Card").At(0, 0.03f, 0).Turned(180, 0, 0).With(new BoxCollider3D { Size = new(1, 0.05f, 1.4f) })
                .With(new Body3D { Frozen = Frozen3D.Rotation }).With(new RedCardController());
            root.Child("Paper_Blue").At(0, 0.12f, 0).With(new BoxCollider3D { Size = new(0.8f, 0.02f, 0.8f) }).With(new Body3D { Mass = 0.01f });
        });
        var (card, body) = (root.Require("Card").Require<RedCardController>(), root.Require("Card").Require<Body3D>());
        float? landed = null, over = null;
        card.onInitRedCardData(() => over = Time.Now);
        // The 150 ms buzz marks the landing. Other lengths leave the value null, and once it is
        // set later buzzes cannot move it.
        Device.Current.Vibrated += ms => landed ??= ms == 150 ? Time.Now : null;
        var highest = 0f;
        for (var frame = 0; frame < 180 && over is null; frame++)
        {
            Step();
            highest = MathF.Max(highest, body.Velocity.Y);
        }

        Assert.InRange(highest, 2.6f, 3.2f);
        Assert.NotNull(landed);
        Assert.NotNull(over);
        // The end is reported at the first rest check after landing, half a second on, give or
        // take a few frames.
        Assert.InRange(over!.Value - landed!.Value, 0.45f, 0.6f);
    }

    [Fact]
    public void TheWindmillTurnsSixtyDegreesASecond()
    {
        var windmill = new SceneObject().With(new ObstacleController { m_ObstacleType = ObstacleType.Windmill });
        Run(1);
        Assert.Equal(60, windmill.LocalEulerAngles.Y, 1f);
    }

    [Fact]
    public void AFlipBookWrapsAndKeepsItsLastRotationWhereItHasNone()
    {
        var image = new SceneObject().Add<UiImage>();
        image.Owner.Add(new SpriteAnimation
        {
            m_SpriteList = [Icons.Star, Icons.Play],
            m_SpriteAngleList = [new(0, 0, 30)],
            m_AnimationSpeed = 0.2f,
        });
        // At 0.2 a sprite lasts one second, so the readings at 0.75, 1.5 and 2.25 seconds give the
        // first, the second and the first again. Only the first sprite has an angle, and the
        // second must keep its 30 degrees.
        foreach (var sprite in new[] { Icons.Star, Icons.Play, Icons.Star })
        {
            Run(0.75f);
            Assert.Same(sprite, image.Sprite);
            Assert.Equal(30, image.Owner.LocalEulerAngles.Z, 0.01f);
        }

        // A frame lasts five times the speed: one second here.
        var shown = image.Sprite;
        // This moves the clock to 2.95 seconds, just short of the change at 3; the next 0.1
        // crosses it.
        Run(0.7f);
        Assert.Same(shown, image.Sprite);
        Run(0.1f);
        Assert.NotSame(shown, image.Sprite);
    }

    /// <summary>
    /// Being kinematic, the part ignores gravity until the prop under test releases it.
    /// </summary>
    private static SceneObject Held(SceneObject root, string name, Vector3 place) =>
        root.Child(name).At(place).With(new BoxCollider3D()).With(new Body3D { IsKinematic = true });
}
