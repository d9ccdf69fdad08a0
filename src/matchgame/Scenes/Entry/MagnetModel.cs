/*
 * Gives PropManager its magnet template and the three points of the flight: in from x = -6, to
 * work over the middle, and out at x = 6, all at one height. EntryScene calls SetUp once it has
 * added the PropManager. Build runs for the template and uses the horseshoe shape from
 * MakeHorseshoe.
 */
namespace Pacifolium.MatchGame;

/// <summary>The horseshoe magnet that flies over the heap, and the way that it takes.</summary>
internal static class MagnetModel
{
    private const float Pole = 0.8f;
    private const float Altitude = 4.5f;

    /// <summary>
    /// Made on first use and then kept, so later magnets share one shape.
    /// </summary>
    private static Shape Horseshoe => field ??= MakeHorseshoe();

    public static void SetUp(PropManager boosters)
    {
        boosters.MagnetPrefab = Template.Of("Magnet", Build);
        boosters.MagnetStartPoint = boosters.Owner.Child("MagnetStart").At(-6, Altitude, 2);
        boosters.MagnetPoint = boosters.Owner.Child("MagnetWork").At(0, Altitude, 0.4f);
        boosters.MagnetEndPoint = boosters.Owner.Child("MagnetEnd").At(6, Altitude, 2);
        boosters.MagnetUseTime = 1;
    }

    private static void Build(SceneObject root)
    {
        root.Child("Horseshoe").Turned(90, 0, 0).Model(Horseshoe, Materials.Plastic());
        root.Add(new MagnetProp
        {
            LeftPoint = root.Child("LeftPoint").At(-Pole, 0, -1.4f),
            RightPoint = root.Child("RightPoint").At(Pole, 0, -1.4f),
            Items = root.Child("Items"),
            DrawSpeed = 7,
        });
    }

    private static Shape MakeHorseshoe()
    {
        var bend = Outline.Stroke($"M-{Pole} -0.4 V0.3 A{Pole} {Pole} 0 0 0 {Pole} 0.3 V-0.4", 0.66f);
        // Each tip reaches from -0.95 to -0.35 and so overlaps the leg's end at -0.4, leaving no
        // gap; it is also a little wider and deeper than the leg.
        var tips = Shape.Box(0.72f, 0.6f, 0.62f, 0.1f).Move(Pole, -0.65f).Paired().Paint(Color.Hex(0xE4E9F2));
        return Shape.Extrude(bend, 0.56f, 0.14f).Paint(Color.Hex(0xE8564E)) + tips;
    }
}
