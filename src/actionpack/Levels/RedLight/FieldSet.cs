namespace Pacifolium.ActionPack;

/// <summary>The red-light field: a long play mat with a fence, a finish line, stands and toy trees.</summary>
public static class FieldSet
{
    public const string WallTag = "Ground";
    public const string FinishTag = "Win";
    public const float HalfWidth = 160;
    public const float FinishZ = 60;
    public const float BackZ = -680;

    private const float FrontZ = 280;
    private const float CrowdZ = 144;
    private const float Tile = 40;
    private const float Length = FrontZ - BackZ;
    private const float MiddleZ = (FrontZ + BackZ) / 2;

    /// <summary>The line across the field and the lamps at its ends, all to be painted by the light.</summary>
    public static Shape Lights => field ??= Shape.Box(2 * HalfWidth, 1.6f, 7, 0.6f).Move(0, 0, FinishZ - 4)
        + Shape.Sphere(9, 14).Move(0, 62, FinishZ + 60).Row(2, (136, 0));

    // The mat covers half the screen, so it is painted unlit, in the shades that matte paint of 0xF2D592 and 0xEDC283
    // takes in this light; shadows still fall on it.
    private static Shape Floor => field ??=
        ShowProps.Mat(8, (int)(Length / Tile), Tile, Color.Hex(0xF7DF9A), Color.Hex(0xF5CB8A)).Move(0, 0, MiddleZ);

    private static Shape FloorMarks => field ??=
        ShowScenery.Strewn(FlatStar.Scale(13), 44, 300, FinishZ - BackZ - 30, [Palette.Butter]).Move(0, 0.15f, (FinishZ + BackZ) / 2)
        + ShowProps.Mat(64, 4, 5, Palette.Paper, Palette.SoftInk).Move(0, 0.25f, FinishZ + 10)
        + WinnersCarpet.Move(0, 0.25f, (FinishZ + 20 + CrowdZ) / 2);

    private static Shape FlatStar => Shape.Flat(Outline.Star(5, 0.5f, 0.26f));

    private static Shape WinnersCarpet => Shape.Plane(2 * HalfWidth, CrowdZ - FinishZ - 20).Paint(Palette.Coral.Lighter(0.15f))
        + ShowScenery.Strewn(FlatStar.Scale(3.4f), 46, 62, 60, [Palette.Sun, Palette.Paper, Palette.Blush]).Row(5, (62, 0))
            .Move(0, 0.2f);

    /// <summary>Round the mat and not under it, which saves drawing those pixels twice.</summary>
    private static Shape Lawn => field ??= (Shape.Plane(1500, 3000).Move(HalfWidth + 750, 0).Paired()
        + Shape.Plane(2 * HalfWidth, 1000).At((0, 0, FrontZ + 500), (0, 0, BackZ - 500))).Paint(ShowScenery.Grass);

    private static Shape Fence => field ??= Shape.Many(
        (int)(Length / Tile), i => Rail(i).Turn(90, 0, 0).Move(HalfWidth + 5, 5, BackZ + Tile * (i + 0.5f))).Paired();

    private static Shape BackFence => field ??= Shape.Many(8, i => Rail(i).Turn(0, 0, 90).Move(Tile * (i - 3.5f), 5, BackZ - 5));

    private static Shape Scenery => field ??= Shape.Merge(
        Shape.Cylinder(1.8f, 54, 0, 8).Bands(8, Palette.Paper, Palette.SoftInk).Move(68, 27, FinishZ + 60).Paired(),
        ShowProps.Bunting(new(-HalfWidth, 150, FrontZ), new(HalfWidth, 150, FrontZ), 14),
        ShowProps.Pole(150, 2.5f).Move(HalfWidth, 0, FrontZ).Paired(),
        ShowProps.Balloons.Scale(20).Move(HalfWidth + 4, 0, FinishZ).Paired(),
        ShowProps.Arch(270).Move(0, 0, 470));

    public static void Build(SceneObject ground)
    {
        ground.Child("Floor").Model(Floor, Materials.Flat(), shadow: false);
        ground.Child("FloorMarks").Model(FloorMarks, Materials.Matte(), shadow: false);
        ground.Child("Scenery").Model(Fence + BackFence + Scenery, Materials.Matte(), shadow: false);
        ground.FarGround("Lawn", Lawn);
        ground.Skyline(radius: 1100).Turned(0, -40, 0);
        ground.Clouds(radius: 1300, height: 330, count: 20);

        // The winner's camera looks down and sees nothing tall, so this row is low.
        var frontRow = ground.FarGround("FrontRow", ShowProps.Bench(40, 0.8f, 0.6f)).At(0, 0, CrowdZ).Scaled(8);
        frontRow.FanRow(seats: 36).At(0, 0.8f, 0.3f);
        ground.Child("Finish").At(0, 10, FinishZ + 10).Tagged(FinishTag)
            .Add(new BoxCollider3D { Size = new(2 * HalfWidth, 20, 20), IsTrigger = true });
        AddWall(ground, new(0, 0, BackZ - 20), new(2 * HalfWidth, 80, 40));
        foreach (var side in new[] { -1, 1 })
        {
            AddWall(ground, new(side * (HalfWidth + 20), 0, MiddleZ), new(40, 80, Length + 80));
            ground.Stands(seats: 6).At(side * 122, 0, FrontZ - 20).Scaled(17);
            for (var i = 0; i < 3; i++)
                ground.Prop("Tree", ShowProps.Tree, shadow: false).At(side * (HalfWidth + 45), 0, 20 - 210 * i)
                    .Scaled(26 + i % 2 * 8);
        }
    }

    private static Shape Rail(int index) => Shape.Capsule(5, Tile, 6).Paint(Palette.Rainbow[index % Palette.Rainbow.Count]);

    private static void AddWall(SceneObject ground, Vector3 place, Vector3 size) =>
        ground.Child("Wall").At(place).Tagged(WallTag).Add(new BoxCollider3D { Size = size });
}
