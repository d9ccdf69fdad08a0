/*
 * Builds a globe in which a ring of static wedges holds 105 light flakes that fall slowly and can
 * be shaken. Build sets up the picture and walls first, then makes the controller and fills its
 * palleRigid list, and last hands that controller to a Flurry, which reads the same list to drive
 * sound and glitter. Glass, walls, flakes and powder are placed around the same Middle, so moving
 * it moves them together.
 */
namespace Pacifolium.FirstToys;

/// <summary>A snow globe with a cottage and a snowman in it. One unit is 100 pixels of its art.</summary>
public sealed class SnowGlobeToy : ToyTemplate
{
    private const int FlakeCount = 105;
    private const float Radius = 4.6f;
    /// <summary>
    /// In degrees. Multiples of it come back to the same direction only after 144 steps, so no two
    /// of the 105 flakes start on one ray from the middle.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>How far below the level of the globe's middle the glass meets the snow, in degrees.</summary>
    private const float SnowLine = 42;
    private const int GlassSides = 20;
    /// <summary>
    /// The wedges run from 4.6 to 6.9 units at their corners, which gives a fast flake a thick wall
    /// to hit instead of a thin line.
    /// </summary>
    private const float WallReach = 1.5f;
    private const string Melody = "E5 G5 C6 G5 A5 G5 E5 C5 D5 E5 G5 E5 D5 G5 C6 D6 E6 C6 A5 G5 E5 G5 D5 C5";
    private static readonly Vector2 Middle = new(0, 1.2f);

    public override ToyCard Card =>
        new("SFERANEVE", Title: ("雪花球", "Snow globe"), Hint: ("摇一摇", "Space shakes · Arrows tilt"));

    private static ParticleStyle Powder => new()
    {
        Sprite = EffectSprites.Dot,
        Colors = [Color.White, Color.White, Palette.Butter],
        Nozzle = Nozzle.Circle(Radius - 1.2f),
        Lifetime = (2, 3.5f),
        Speed = (0, 0.7f),
        Drag = 1.5f,
        Gravity = new(0, -0.2f, 0),
        Size = (0.05f, 0.13f),
        Twinkle = 0.4f,
    };

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Color.Hex(0x7A4A55), size: 9.6f).WithBackdrop(Art.Sprite("room"));
        root.Child("Glass").At(Middle.WithZ(0)).Sprite(Art.Sprite("glass"), order: 5);
        BuildWalls(root.Child("Walls").At(Middle.WithZ(1)));

        var globe = root.Add(new ControllerPalleNeve { potenzaInclinazione = 2.6f });
        var (crystal, clump) = (Art.Sprite("flake").Sized(1), Art.Sprite("clump").Sized(1));
        for (var i = 0; i < FlakeCount; i++)
        {
            // Every third flake is a larger crystal. Flake 9 is a crystal 0.42 + 1 * 0.05 = 0.47
            // wide, and flake 7 a clump 0.22 + 2 * 0.03 = 0.28 wide.
            var (picture, width) = i % 3 == 0 ? (crystal, 0.42f + i % 4 * 0.05f) : (clump, 0.22f + i % 5 * 0.03f);
            globe.palleRigid.Add(Flake(root, i, picture, width));
        }

        root.Add(new Flurry
        {
            Globe = globe,
            Slosh = SustainedSound.On(root, Sounds.WaterLoop),
            MusicBox = root.Add(new AudioSource { Volume = 0.7f }),
            Tune = [.. Melody.Split(' ').Select(Sounds.MusicBox)],
            Glitter = root.Child("Powder").At(Middle.X, Middle.Y + 0.6f).AddParticles(Powder),
        });
    }

    /// <summary>Wedges that fit edge to edge, so that each flake has few walls near it to be tested against.</summary>
    private static void BuildWalls(SceneObject walls)
    {
        // Twenty sides have 21 corners, so the loop runs once more than there are sides: the last
        // wedge joins corner 20 back to corner 0 and forms the flat floor at the snow line.
        for (var side = 0; side <= GlassSides; side++)
        {
            var (from, to) = (OnGlass(side), OnGlass((side + 1) % (GlassSides + 1)));
            walls.Add(new PolygonCollider2D { Points = [from, from * WallReach, to * WallReach, to] });
        }
    }

    /// <summary>
    /// Corners go from -42 to 222 degrees in steps of 13.2, with corner 10 at the very top.
    /// </summary>
    private static Vector2 OnGlass(int corner) =>
        Vector2.AtAngle(Maths.Mix(-SnowLine, 180 + SnowLine, (float)corner / GlassSides)) * Radius;

    private static Body2D Flake(SceneObject root, int index, Sprite picture, float width)
    {
        // The square root gives each flake an equal share of the area; a plain fraction would
        // crowd them in the middle. The factor runs from about 0.07 to just under 1.
        var spiral = Vector2.AtAngle(index * GoldenAngle) * MathF.Sqrt((index + 0.5f) / FlakeCount);
        // The oval is centred at height 1.9 and reaches down to about -1.4, above the floor at
        // about -1.9, so that no flake starts inside a wall.
        var place = Middle + spiral * new Vector2(3.9f, 3.3f) + new Vector2(0, 0.7f);
        var flake = root.Child("Flake").At(place.WithZ(0)).Turned(0, 0, index * 23).OnLayer(LoosePieces.Layer);
        flake.Child("Picture").Scaled(width).Sprite(picture, order: 1);
        // The collider is narrower than the picture, 0.72 of its width, so flakes at rest overlap
        // a little and look like a heap.
        flake.Add(new CircleCollider2D { Radius = width * 0.36f, Surface = new(Friction: 0.5f, Bounce: 0.3f) });
        // Seven gravity scales from 0.09 to 0.21 keep the flakes from falling in step.
        return flake.Add(new Body2D { Mass = 0.4f, Drag = 1.7f, AngularDrag = 0.8f, GravityScale = 0.09f + index % 7 * 0.02f });
    }
}
