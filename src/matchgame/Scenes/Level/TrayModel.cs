/*
 * Builds what is seen of the tray and what items collide with separately: the meshes come from one
 * rounded outline, the floor and walls are plain boxes. Build also stores four walls and the
 * spawning space in the hud, where LevelScene reads them to place screen anchors, so it must run
 * before that step. The ItemCreate it returns carries the spawning space and the physical settings
 * for items.
 */
using static Pacifolium.MatchGame.TrayPlan;

namespace Pacifolium.MatchGame;

/// <summary>The wooden tray with its lining, the unseen walls that rise from its rim, and the space where items appear.</summary>
internal static class TrayModel
{
    private const float RimWidth = 0.24f;
    private const float RimHeight = 0.8f;
    private const float WallThickness = 3;
    private const float WallLength = 18;

    /// <summary>
    /// A wide field from Shoulder to Far and a narrower bay from Near to Shoulder, which the
    /// platform's slab fills. The second coordinate becomes depth when the shapes are turned flat.
    /// </summary>
    private static Outline Inside => field ??= Outline.Polygon(
        (-HalfWidth, Far), (-HalfWidth, Shoulder), (-BayHalfWidth, Shoulder), (-BayHalfWidth, Near),
        (BayHalfWidth, Near), (BayHalfWidth, Shoulder), (HalfWidth, Shoulder), (HalfWidth, Far)).Rounded(0.36f);

    private static Shape Rim => field ??= Shape.Extrude(Inside.Grown(RimWidth) - Inside, RimHeight, 0.08f).Turn(90, 0, 0);

    /// <summary>
    /// Reaches 0.12 under the rim, half its width, so no gap shows along the inner edge.
    /// </summary>
    private static Shape Lining => field ??= Shape.Flat(Inside.Grown(RimWidth / 2)).Turn(90, 0, 0);

    // Painted, since a table that caught shadows would cost a whole screen of lit pixels for this one.
    private static Shape Shadow => field ??= Shape.Flat(Inside.Grown(RimWidth + 0.1f) - Inside.Grown(-0.2f)).Turn(90, 0, 0);

    public static ItemCreate Build(SceneObject root, UIGame hud)
    {
        var tray = root.Child("Tray");
        tray.Child("Rim").At(0, RimHeight / 2 - 0.1f).Model(Rim, Materials.Wood(Color.Hex(0xE0AC76), Vector3.UnitZ));
        tray.Child("Lining").Model(Lining, Materials.Flat(Color.Hex(0xA6D0D2)), shadow: false);
        tray.Child("Shadow").At(0.05f, -0.1f, -0.12f).Model(Shadow, Materials.Unlit(Color.Hex(0xDDB697)), shadow: false);
        // Moved down by half its thickness, the box has its top face at height 0.
        tray.Child("Ground").At(0, -WallThickness / 2).OnLayer(LayerMask.LayerNamed(UIGame.GroundLayer))
            .Add(new BoxCollider3D { Size = new(2 * WallLength, WallThickness, 2 * WallLength) });

        // Walls are moved out by this much so that their inner faces lie on the tray's edge: the
        // front one is centred at Far + 1.5 and 3 deep, so it begins at Far.
        const float Half = WallThickness / 2;
        hud.FrontWall = Wall(tray, "FrontWall", 0, Far + Half, WallLength, WallThickness);
        hud.BackWall = Wall(tray, "BackWall", 0, Near - Half, WallLength, WallThickness);
        hud.LeftBackWall = Wall(tray, "LeftBackWall", -BayHalfWidth - Half, Shoulder - Half, WallThickness, WallThickness);
        hud.RightBackWall = Wall(tray, "RightBackWall", BayHalfWidth + Half, Shoulder - Half, WallThickness, WallThickness);
        Wall(tray, "LeftWall", -HalfWidth - Half, 0, WallThickness, WallLength);
        Wall(tray, "RightWall", HalfWidth + Half, 0, WallThickness, WallLength);

        // Centred 4.5 above HeapCenter and 7 tall, the space runs from 1 to 8 above it.
        hud.Born = tray.Child("Born").At(HeapCenter + new Vector3(0, 4.5f, 0.3f)).Scaled(2 * HalfWidth - 1.3f, 7, Far - Shoulder - 2);
        var space = hud.Born.Model(Shape.Cube(1)).Require<MeshRenderer>();
        // The cube only marks a volume, so it must not be drawn.
        space.IsEnabled = false;
        return tray.Add(new ItemCreate
        {
            ItemCreateSpace = space,
            Height = 3.4f,
            FollowSpeed = 26,
            ItemDrag = 0.6f,
            ItemAngularDrag = 4,
            PhysicMaterial = new(Friction: 0.45f, Bounce: 0.12f),
        });
    }

    /// <summary>
    /// Walls start at height -1, below the floor's surface, so no gap is left under them.
    /// </summary>
    private static SceneObject Wall(SceneObject tray, string name, float x, float z, float width, float depth) =>
        tray.Child(name).At(x, WallHeight / 2 - 1, z)
            .With(new BoxCollider3D { Size = new(width, WallHeight, depth), Surface = new(0) });
}
