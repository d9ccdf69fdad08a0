/*
 * Checks what point, circle and ray queries report in the flat world, and how concave outlines are
 * split into pieces. Most checks run without a step after a change, so they pass only if queries
 * see the new state straight away. Expected numbers follow from the shapes' sizes and places.
 */
namespace Pacifolium.Tests;

public sealed class Query2DTests : FlatTest
{
    /// <summary>
    /// A square-cornered U with its hollow between -1 and 1, open at the top. It is listed
    /// clockwise and has a spare point in the middle of its base.
    /// </summary>
    private static readonly Vector2[] Cup = [new(-2, 2), new(-1, 2), new(-1, 0), new(1, 0), new(1, 2), new(2, 2), new(2, -1), new(0, -1), new(-2, -1)];

    [Fact]
    public void QueriesSeeEveryChangeAtOnce()
    {
        var box = Box(0, 0);
        box.Center = new(1, 0);
        Assert.Same(box, Physics2D.ColliderAt(new Vector2(1.4f, 0)));

        // The mirrored scale turns the centre offset of 1 into -2, so the box now covers 7 to 9.
        box.Owner.At(10, 0).Scaled(-2, 1);
        Assert.Null(Physics2D.ColliderAt(new Vector2(1.4f, 0)));
        Assert.Same(box, Physics2D.ColliderAt(new Vector2(7.1f, 0)));

        // The copy lies at depth -1, in front of the box, and so wins the point; a mask of layer 0
        // alone reaches the box behind it.
        var copy = box.Owner.Copy(position: new(10, 0, -1)).OnLayer(3);
        Assert.Same(copy, Physics2D.ColliderAt(new Vector2(7.1f, 0))!.Owner);
        Assert.Same(box, Physics2D.ColliderAt(new Vector2(7.1f, 0), LayerMask.Of(0)));

        copy.Hidden();
        box.Owner.Scaled(0);
        Assert.Null(Physics2D.ColliderAt(new Vector2(7.1f, 0)));
        Assert.Null(Physics2D.ColliderAt(new Vector2(10, 0)));
    }

    [Fact]
    public void AConcaveOutlineIsCoveredExactly()
    {
        var star = Enumerable.Range(0, 40).Select(i => Vector2.AtAngle(i * 9) * (i % 4 < 2 ? 3 : 1.5f)).ToArray();
        // Pieces are summed with their signs, so a piece wound the wrong way would lower the
        // total. The last outline repeats its first point at the end.
        foreach (var outline in new[] { Cup, star, [.. star, star[0]] })
            Assert.Equal(Math.Abs(Segments2D.SignedArea(outline)), ConvexSplit.Of(outline).Sum(piece => Segments2D.SignedArea(piece)), 0.001);

        var cup = new SceneObject().Add(new PolygonCollider2D { Points = Cup });
        Assert.True(cup.Contains(new(1.5f, 1)));
        Assert.False(cup.Contains(new(0, 1)));
        var ball = Ball(0, 4);
        Run(2);
        // The ball rests on the inner base at height 0, half a unit up, which a filled-in hollow
        // would prevent.
        Near(new(0, 0.5f), ball.Position);
    }

    [Fact]
    public void RaysInThePlaneStopAtTheFirstShape()
    {
        var capsule = new SceneObject().At(5, 0).Add(new CapsuleCollider2D { Size = new(1, 3) });
        var edge = new SceneObject().At(8, 0).Add(new EdgeCollider2D { Points = [new(0, -5), new(0, 5)] });

        Assert.True(Physics2D.Cast(new(0, 0.5f), Vector2.UnitX, out var hit));
        Assert.Equal((capsule, 4.5f, -Vector2.UnitX), (hit.Collider, hit.Distance, hit.Normal));
        Assert.True(Physics2D.Cast(new(5, 9), -Vector2.UnitY, out hit));
        Near(new(5, 1.5f), hit.Point);
        Assert.True(Physics2D.Cast(new(20, 0), -Vector2.UnitX, out hit));
        Assert.Same(edge, hit.Collider);
        Assert.False(Physics2D.Cast(Vector2.Zero, Vector2.UnitX, out _, 4));
        // A cast without direction acts as a test of its starting point: (5, 0) is inside the
        // capsule and (3, 0) is not.
        Assert.True(Physics2D.Cast(new(5, 0), Vector2.Zero, out _));
        Assert.False(Physics2D.Cast(new(3, 0), Vector2.Zero, out _));

        var found = new List<Collider2D>();
        // The circle spans 5.8 to 8.2, which passes the edge at 8 but falls short of the capsule's
        // side at 5.5.
        Physics2D.OverlapCircle(new(7, 0), 1.2f, found);
        Assert.Equal([edge], found);
    }

    [Fact]
    public void ARayThroughSpaceMeetsEachColliderAtItsOwnDepth()
    {
        var (far, near) = (Box(10, 0), Box(0, 0));
        near.Owner.At(5, 0, -5);
        // The ray crosses depth -5 at x = 5 and depth 0 at x = 10, about 7.1 and 14.1 units along.
        // The final limit of 12 therefore stops before the far box.
        var ray = new Ray(new(0, 0, -10), new(1, 0, 1));

        Assert.True(Physics2D.Cast(ray, out var hit));
        Assert.Same(near, hit.Collider);
        near.IsEnabled = false;
        Assert.True(Physics2D.Cast(ray, out hit));
        Assert.Same(far, hit.Collider);
        Assert.False(Physics2D.Cast(ray, out _, 12));
    }
}
