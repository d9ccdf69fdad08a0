namespace Pacifolium.ActionPack;

/// <summary>
/// The giant doll: a wind-up tin owl on a drum, whose head goes right round. It is about 11 high before scaling. It fills
/// much of the screen, where each triangle costs, so its curves are no finer than its outline needs.
/// </summary>
public static class TinOwl
{
    private const float NeckHeight = 7.9f;

    public static SoundClip Song => field ??= new Tune(beatsPerMinute: 290)
        .Line(Instruments.Flute, "G4 G4 E5 C5 | D5 D5 A4 . | F4 A4 C5 F5 | E5 D5 C5 .", level: 0.7f)
        .Line(Instruments.Xylophone, "G5 G5 E6 C6 | D6 D6 A5 . | F5 A5 C6 F6 | E6 D6 C6 .", level: 0.45f)
        .Line(Instruments.Marimba, "C3 G3 D3 A3 F3 A3 G3 C3", step: 2, level: 0.6f)
        .Beat(Sounds.Tick, ". x", step: 1, level: 0.12f, times: 7)
        .Once().Cut(3.6f).Clip(-8);

    private static SoundClip Hoot => field ??=
        (Instruments.Flute(440, 0.14f) + Instruments.Flute(349, 0.28f).At(0.2f) + Sounds.Ratchet.Sound * 0.4f).Room().Clip();

    private static Shape Drum => field ??= Shape.Cylinder(3.4f, 1.3f, 0, 28).Stripes(12, Palette.Coral, Palette.Paper).Move(0, 0.75f)
        + Thin(() => Shape.Torus(3.4f, 0.2f, 14)).Paint(Palette.Sun).At((0, 0.2f), (0, 1.4f));

    private static Shape Trunk => field ??= MakeTrunk();

    // Its body and head keep their sides, as they make most of its outline; the smaller parts and tubes have fewer.
    private static Shape Thin(Func<Shape> build) => Shape.Detailed(0.6f, build);

    private static Shape Head => field ??= MakeHead();

    private static Shape Wing => field ??= Shape.Ellipsoid(1.1f, 3.7f, 2.4f, 8).Bands(5, Palette.Teal, Palette.Sky).Move(0, -1.5f);

    private static Shape Key => field ??= (Shape.Cylinder(0.17f, 2, sides: 6)
        + Shape.Torus(0.58f, 0.2f, 10).Turn(90, 0, 0).Move(0.7f, 1.35f).Paired()).Turn(0, 0, -90).Move(1, 0).Paint(Palette.Sun);

    public static void Build(SceneObject root, Vector3 place, float scale)
    {
        // The level turns the head about z, so the body lies with its z axis up and what hangs on it is turned back.
        var body = root.Child("Body").At(place).Turned(-90, 0, 0).Scaled(scale);
        body.Child("head").At(0, 0, NeckHeight).With(new SoundCue { Clips = [Hoot] })
            .Child("Upright").Turned(90, 0, 0).Prop("Model", Head, shadow: false).Turned(0, 180, 0);

        var upright = body.Child("Upright").Turned(90, 0, 0);
        upright.Prop("Trunk", Drum + Trunk, shadow: false);
        upright.Prop("Key", Key, shadow: false).At(2.2f, 3.1f, 0.6f).Add(new RotateSelf { Angle = new(110, 0, 0) });
        foreach (var side in new[] { -1, 1 })
        {
            upright.Prop("Wing", Wing, shadow: false).At(side * 2.15f, 6).Turned(0, 0, side * 38)
                .Add(new Sway { Turn = new(0, 0, side * 12), Seconds = 0.83f });
        }
    }

    private static Shape MakeTrunk()
    {
        var feather = Outline.Stroke("M-0.3 0.1 Q0 -0.35 0.3 0.1", 0.12f);
        Knot[] spots = [(-0.8f, 0.6f), (0, 0.6f), (0.8f, 0.6f), (-0.4f, -0.1f), (0.4f, -0.1f), (0, -0.8f)];
        var feathers = spots.Select(spot => feather.Move(spot.Position.X, spot.Position.Y)).Aggregate((all, next) => all + next);
        var belly = Shape.Ellipsoid(3.9f, 4.3f, 3, 14).Paint(Palette.Butter).Stamp(feathers, Palette.Amber).Move(0, 3.95f, -1.05f);
        var toes = Shape.Ellipsoid(0.45f, 0.5f, 1.2f, 10).Row(3, (0.4f, 0)).Move(1.05f, 1.6f, -1.7f).Paired().Paint(Palette.Amber);
        var collar = Thin(() => Shape.Torus(1.65f, 0.3f, 14)).Move(0, 6.2f).Paint(Palette.Coral);
        return Shape.Ellipsoid(5.2f, 5.7f, 4.6f, 18).Move(0, 4.1f).Paint(Palette.Violet) + belly + toes + collar;
    }

    private static Shape MakeHead()
    {
        var eye = Shape.Ellipsoid(2.1f, 2.1f, 0.9f, 14).Paint(Palette.Paper)
            + Thin(() => Shape.Torus(1.05f, 0.17f, 18)).Turn(90, 0, 0).Paint(Palette.Sun)
            + Shape.Ellipsoid(1.1f, 1.1f, 0.4f, 12).Move(-0.1f, -0.1f, -0.36f).Paint(Palette.Ink)
            + Shape.Bead(0.15f).Move(0.08f, 0.12f, -0.55f).Paint(Palette.Paper);
        var beak = Thin(() => Shape.Cone(0.42f, 1.1f, 0.04f, sides: 6)).Turn(-140, 0, 0).Move(0, -0.85f, -2.25f).Paint(Palette.Amber);
        var tuft = Thin(() => Shape.Cone(0.75f, 1.7f, 0.08f, sides: 6)).Turn(0, 0, -28).Move(1.9f, 1.95f).Paint(Palette.Teal);
        // Its back is what the runners see while they may run, so it has feathers too.
        var feather = Outline.Stroke("M-0.45 0.15 Q0 -0.5 0.45 0.15", 0.17f);
        var feathers = Enumerable.Range(0, 11).Select(i => i < 4
                ? feather.Move(-1.2f + i * 0.8f, 1.1f)
                : i < 7 ? feather.Move(-0.8f + (i - 4) * 0.8f, 0.3f) : feather.Move(-1.2f + (i - 7) * 0.8f, -0.5f))
            .Aggregate((all, next) => all + next);
        var skull = Shape.Ellipsoid(5.6f, 4, 4.4f, 18).Paint(Palette.Violet).Turn(0, 180, 0)
            .Stamp(feathers, Palette.Violet.Lighter(0.22f)).Turn(0, 180, 0);
        return skull + beak + (eye.Turn(0, -16, 0).Move(1.15f, 0.1f, -1.85f) + tuft).Paired();
    }
}
