/*
 * Changes a crowded two-dimensional world at random for 3000 frames and checks that positions stay
 * usable and that no body is left over. The frame loop refills the list of things, makes one
 * change and steps; listeners may make further changes from inside that step. Spawn and Meddle
 * share the list, so it can hold dead things until the next frame clears them.
 */
namespace Pacifolium.Tests;

public sealed class Meddling2DTests : FlatTest
{
    private readonly List<SceneObject> things = [];

    [Fact]
    public void NoChangeAtAnyMomentBreaksTheWorld()
    {
        Floor();
        for (var frame = 0; frame < 3000; frame++)
        {
            things.RemoveAll(thing => !thing.IsAlive);
            while (things.Count < 25)
                things.Add(Spawn());
            Meddle();
            Step();
            // A listener may have destroyed a thing during the step, so only living ones need a
            // usable position.
            Assert.All(things, thing => Assert.True(!thing.IsAlive || thing.Position.IsUsable));
        }

        Scenes.FindAll<Body2D>().ForEach(body => body.Owner.DestroyNow());
        Assert.Equal(0, Physics2D.BodyCount);
    }

    /// <summary>
    /// Covers awkward outlines too: the polygon's seven random points may cross over themselves,
    /// and the edge repeats a point, which gives it a segment of no length.
    /// </summary>
    private static Collider2D AnyShape() => Rng.Range(0, 5) switch
    {
        0 => new CircleCollider2D(),
        1 => new BoxCollider2D(),
        2 => new CapsuleCollider2D(),
        3 => new PolygonCollider2D { Points = [.. Enumerable.Range(0, 7).Select(_ => Rng.InCircle)] },
        _ => new EdgeCollider2D { Points = [Rng.InCircle, Vector2.Zero, Vector2.Zero, Rng.InCircle] },
    };

    private SceneObject Spawn()
    {
        var thing = new SceneObject().At(Rng.Range(-3f, 3f), Rng.Range(0f, 4f)).With(AnyShape()).With(new Body2D());
        // The reaction changes the world in the middle of a meeting, about one time in five.
        thing.Add<Listener>().Reaction = () =>
        {
            if (Rng.Value < 0.2f)
                Meddle();
        };
        return thing;
    }

    private void Meddle()
    {
        var (thing, other) = (Rng.Pick(things), Rng.Pick(things));
        // A thing destroyed earlier in this frame is still in the list and may be picked.
        if (!thing.IsAlive || !other.IsAlive)
            return;
        // One entry runs per call. Scales may be negative or zero, and a parent is refused when it
        // lies within the thing itself, which would close a loop.
        Action[] changes =
        [
            () => thing.Position = new(Rng.InCircle * 3, Rng.Value),
            () => thing.Scaled(Rng.Range(-1, 2), Rng.Range(0.7f, 1.3f)),
            () => thing.Turned(0, Rng.Range(0, 3) * 90, Rng.Range(0f, 360f)),
            () => thing.SetParent(other.IsWithin(thing) ? null : other),
            () => thing.IsActive = !thing.IsActive,
            () => Rng.Pick(thing.Components).IsEnabled ^= true,
            () => thing.Require<Body2D>().IsKinematic ^= true,
            () => thing.Require<Collider2D>().IsTrigger ^= true,
            () => thing.Add<Joint2D>(Rng.Value < 0.5f ? new HingeJoint2D() : new SpringJoint2D()).Connected = other.Get<Body2D>(),
            () => things.Add(thing.Copy()),
            thing.DestroyNow,
            () => thing.Destroy(),
        ];
        Rng.Pick(changes)();
    }
}
