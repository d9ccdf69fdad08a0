/*
 * Lays out the table's colliders and gives Pinball its two flippers and their speeds. Bumpers and
 * slings each have two layers: a solid one with a Kicker throws the ball, and a trigger on the cap
 * with a Pinball_Bumper scores and swells. Right and left are made from one set of points,
 * mirrored in X, so a change to one side changes both.
 */
namespace Pacifolium.FirstToys;

/// <summary>What the ball runs into. The rail follows the one painted in <c>table.svg</c>.</summary>
internal static class Playfield
{
    /// <summary>
    /// Shared by the rail and the flippers' PassesThrough mask, which must agree.
    /// </summary>
    private const int RailLayer = 8;
    private const int DomeSegments = 40;
    private const float DomeRadius = 4.6f;
    private const float BumperRadius = 0.72f;
    private const float FlipperDroop = 30;
    private const float FlipperSwing = 56;
    private static readonly Vector2 DomeMiddle = new(0, 1.5f);
    private static readonly Vector2 Mirror = new(-1, 1);
    /// <summary>
    /// Runs from the drain upward; the order matters, as the rail joins neighbouring points.
    /// </summary>
    private static readonly Vector2[] RightSide =
        [new(0.6f, -8.2f), new(1.9f, -7), new(1.9f, -5.6f), new(4.2f, -4.15f), new(4.6f, -3.4f)];
    private static readonly Vector2[] Sling = [new(-0.45f, 1.2f), new(-0.45f, -0.3f), new(0.75f, -1.05f)];
    private static readonly Vector2[] Bat =
    [
        new(-0.27f, 0), new(-0.18f, -0.2f), new(0, -0.28f), new(1.5f, -0.13f),
        new(1.62f, 0), new(1.5f, 0.13f), new(0, 0.28f), new(-0.18f, 0.2f),
    ];

    public static void Build(Pinball table)
    {
        // 41 points, 4.5 degrees apart, from (4.6, 1.5) over the top to (-4.6, 1.5).
        var dome = Enumerable.Range(0, DomeSegments + 1)
            .Select(i => DomeMiddle + Vector2.AtAngle(180f * i / DomeSegments) * DomeRadius);
        // The left side is reversed so that the line goes on downward from the dome. It stays open
        // between X -0.6 and 0.6, where the ball drains.
        Vector2[] rail = [.. RightSide, .. dome, .. RightSide.Reverse().Select(point => point * Mirror)];
        table.Owner.Child("Rail").OnLayer(RailLayer).Add(new EdgeCollider2D { Points = rail });

        BuildBumper(table, "bumper-sun", new(0, 3.3f, 0), Palette.Sun);
        BuildBumper(table, "bumper-rings", new(-1.85f, 1.2f, 0), Palette.Coral);
        BuildBumper(table, "bumper-ocean", new(1.85f, 1.2f, 0), Palette.Sky);
        BuildSling(table, side: -1);
        BuildSling(table, side: 1);
        (table.braccioSx, table.braccioDx) = (BuildFlipper(table, side: -1), BuildFlipper(table, side: 1));
        (table.potenzaAlzata, table.potenzaRitorno) = (950, -600);
    }

    private static void BuildBumper(Pinball table, string art, Vector3 place, Color glow)
    {
        // The solid circle is on the post and not the cap, so the cap's swelling doesn't alter
        // what the ball bounces off.
        var post = table.Owner.Child("Bumper").At(place).With(new CircleCollider2D { Radius = BumperRadius });
        post.Add(new Kicker { Lamp = Lamp(post, glow) });
        // The trigger reaches 0.08 beyond the solid circle, so a ball stopped by the post has
        // already entered it.
        post.Child("Cap").Sprite(Art.Sprite(art), order: 3)
            .With(new CircleCollider2D { Radius = BumperRadius + 0.08f, IsTrigger = true })
            .Add(new Pinball_Bumper { pinballScript = table, scalaGigante = 1.25f, velocitaRitorno = 9 });
    }

    private static void BuildSling(Pinball table, int side)
    {
        var flipped = side > 0;
        var post = table.Owner.Child("Sling").At(side * 3.2f, -3.1f);
        Vector2[] corners = [.. Sling.Select(corner => flipped ? corner * Mirror : corner)];
        post.Add(new PolygonCollider2D { Points = corners });

        // Only the long side kicks: it stands a little proud of the body, and the lane behind stays calm.
        var proud = new Vector2(-side * 0.06f, 0.03f);
        // Corners 0 and 2 are the ends of the long side, facing the middle of the table.
        post.Child("Band").With(new EdgeCollider2D { Points = [corners[0] + proud, corners[2] + proud] })
            .Add(new Kicker { Speed = (5, 15), Lamp = Lamp(post, Palette.Leaf) });
        var cap = post.Child("Cap").Sprite(Art.Sprite("sling"), order: 3);
        cap.Add(new PolygonCollider2D { Points = [new(-0.35f, 1.25f), new(0.85f, -1), new(0.45f, 0.23f)], IsTrigger = true });
        cap.Add(new Pinball_Bumper { pinballScript = table, punteggio = 2, scalaGigante = 1.15f, velocitaRitorno = 12 })
            .flipped = flipped;
    }

    /// <summary>
    /// Starts fully clear; a Kicker raises the alpha to 1 and fades it again.
    /// </summary>
    private static SpriteRenderer Lamp(SceneObject post, Color color) =>
        post.Child("Lamp").Sprite(EffectSprites.Glow.Sized(4.4f), order: 1, color.WithAlpha(0)).Require<SpriteRenderer>();

    private static HingeJoint2D BuildFlipper(Pinball table, int side)
    {
        var isLeft = side < 0;
        // At rest each tip is about 1.98 - 1.62 * cos 30 = 0.58 from the middle, a gap of some
        // 1.15 for a ball 0.54 wide.
        var flipper = table.Owner.Child("Flipper").At(side * 1.98f, -5.9f).Turned(0, 0, isLeft ? -FlipperDroop : 180 + FlipperDroop);
        // The right flipper is turned by 210 degrees, which would put its picture upside down; the
        // negative Y scale sets it upright.
        flipper.Child("Look").At(0.67f, 0).Scaled(1, -side).Sprite(Art.Sprite("flipper"), order: 4);
        // The pivot lies close to the rail, which would otherwise jam the bat.
        flipper.Add(new PolygonCollider2D { Points = Bat, PassesThrough = LayerMask.Of(RailLayer) });
        flipper.Add(new Body2D { Mass = 12, GravityScale = 0 });
        // Measured from rest: the left goes from -30 to 26 degrees and the right from 210 to 154,
        // its mirror image.
        var limits = isLeft ? (0f, FlipperSwing) : (-FlipperSwing, 0f);
        // The speed of 0 is replaced by Pinball each frame; the torque is kept.
        return flipper.Add(new HingeJoint2D { Motor = new(0, MaxTorque: 20000), Limits = limits });
    }
}
