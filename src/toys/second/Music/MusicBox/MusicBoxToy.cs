/*
 * Assembles the music box and wires its parts to the MusicBox component. Build sets up the stage,
 * sound, note template and stars, and BuildCase adds the solid parts along with the crank and
 * hinge that MusicBox turns. MusicBox moves only those driver objects; GearedPart components pass
 * the motion on to the drum and the lid. Each crank step also reaches CrankTicks through the
 * Stepped signal.
 */
using static Pacifolium.SecondToys.MusicBoxModels;

namespace Pacifolium.SecondToys;

/// <summary>A lacquered music box with a crank on its front and three stars under its lid.</summary>
public sealed class MusicBoxToy : ToyTemplate
{
    // The stars' lift is built this much larger, which makes its short strokes easy to see.
    private const float LiftScale = 2.7f;
    private const float BoxScale = 0.85f;

    public override ToyCard Card =>
        new("MusicBox", Title: ("八音盒", "Music box"), Hint: ("按住摇柄慢慢画圈", "Drag the crank slowly round"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Mist, height: 9.6f, pitch: 24, yaw: -13).Orthographic()
            .WithoutGround().WithBackdrop(Art.Sprite("nursery"));
        stage.Camera.GroundLight = Palette.Peach;
        stage.Camera.Owner.Position += stage.Camera.Owner.Right * 0.12f;
        // MusicBox.Start requires an AudioSource on its own object, so the source is attached here
        // beside it.
        var box = root.With(new AudioSource()).Add(new MusicBox { This_Camera = stage.Camera });
        (box.Carillon_1, box.Carillon_2, box.Carillon_3, box.Carillon_4) = (Tine("C5"), Tine("D5"), Tine("E5"), Tine("F5"));
        (box.Carillon_5, box.Carillon_6, box.Carillon_7, box.Carillon_8) = (Tine("G5"), Tine("A5"), Tine("B5"), Tine("C6"));
        var body = root.Child("Box").Scaled(BoxScale);
        // Notes spawn at z = -1 under this parent; at scale 0.6 that comes to 0.4 - 0.6 = -0.2, in
        // front of the case.
        box.BoxCarillon = body.Child("Notes").At(0.4f, Top + 0.5f, 0.4f).Scaled(0.6f);
        box.NoteMusicale = Template.Of("Note", note => note.Sprite(Art.Sprite("note").Sized(1.1f)).With(new PopIn()).Add<NotaMusicale>());
        var ticks = root.Child("Clockwork").Add(new AudioSource { Clip = Sounds.Tick, Volume = 0.18f });
        // CrankTicks sounds on the first step and every eighth after it, or once per 16 degrees of
        // crank.
        box.Stepped.Add(root.Add(new CrankTicks { Source = ticks }).Step);

        BuildCase(body, box);
        // MusicBox compares local heights with fixed bounds from zero, so the offset and scale sit
        // on a parent and Glitter starts at 0. A star's stroke of 0.4 then shows as 1.08 in the
        // box's units.
        box.GlitterManico = body.Child("Lift").At(0, 0.45f, 0.75f).Scaled(LiftScale).Child("Glitter");
        (box.GlitterManico_1, box.star_1, box.starLight_1) = BuildStar(box.GlitterManico, -1.25f, Palette.Blush);
        (box.GlitterManico_2, box.star_2, box.starLight_2) = BuildStar(box.GlitterManico, 0, Palette.Sun);
        (box.GlitterManico_3, box.star_3, box.starLight_3) = BuildStar(box.GlitterManico, 1.25f, Palette.Sky.Lighter(0.4f));
        box.Scence_PointLight = Lamp(body.Child("Glow").At(0, 2, 0.8f), Palette.Butter, range: 4.5f);
    }

    private static Material Brass()
    {
        // Pure metal turns olive on the shaded front.
        var brass = Materials.Metal(Color.Hex(0xFFCB5C));
        brass.Metal = 0.6f;
        return brass;
    }

    private static AudioClip Tine(string note) => Sounds.MusicBox(note);

    private static void BuildCase(SceneObject root, MusicBox box)
    {
        root.Child("Case").Model(Case, Materials.Plastic(), shadow: false);
        root.Child("Fittings").Model(Fittings, Brass(), shadow: false);
        root.Child("Comb").Model(Comb, Materials.Metal(Palette.Mist), shadow: false);

        var crank = box.CarillonManovella_0 = root.Child("Crank").Model(Crank, Brass());
        // A child of the crank, so it circles with it. The collider is over twice as wide as the
        // knob, which makes it easier to grab.
        crank.Child("Handle").At(CrankLength, 0, -0.3f).Model(Knob, Materials.Ceramic(Palette.Teal)).AsHandle()
            .Add(new SphereCollider3D { Radius = 0.65f, Center = new(0, 0, -0.3f) });
        // One full turn of the crank rolls the drum 0.4 × 360 = 144 degrees.
        root.Child("Drum").At(0, 0.8f, 1.92f).Model(Drum, Brass(), shadow: false)
            .Add(new GearedPart { Driver = crank, Ratio = new(0, 0, 0.4f) });

        // The hinge opens by only 29 degrees; the lid is geared up from it, to show the works.
        var hinge = box.CarillonCoperchio_0 = root.Child("Hinge").At(0, Top, Depth);
        // The lid inherits the hinge's 29 degrees and adds 1.6 times as much itself, about 75 in
        // all.
        hinge.Child("Lid").Model(Lid, Materials.Plastic(), shadow: false)
            .Add(new GearedPart { Driver = hinge, Ratio = new(1.6f, 0, 0) });
    }

    private static (SceneObject Rod, SceneObject Star, Light Light) BuildStar(SceneObject lift, float x, Color color)
    {
        // Dividing by the lift's scale cancels it, so x stays in the box's units.
        var rod = lift.Child("Rod").At(x / LiftScale, 0);
        // The inverse scale returns stem, star and light to normal size while the rod's travel
        // stays enlarged. The light hangs from the stem, not the star, so it doesn't swing round
        // as the star spins.
        var stem = rod.Child("Stem").Scaled(1 / LiftScale).Model(Stem, Brass(), shadow: false);
        var star = stem.Child("Star").Model(Star, Materials.Ceramic(color), shadow: false);
        return (rod, star, Lamp(stem.Child("Light").At(0, 0.2f, -0.5f), color, range: 1.5f));
    }

    private static Light Lamp(SceneObject holder, Color color, float range) =>
        holder.Add(new Light { Kind = LightKind.Point, Color = color, Range = range, Intensity = MusicBox.DimLight });
}
