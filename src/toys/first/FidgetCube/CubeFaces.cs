/*
 * Builds the working parts of the fidget cube. Each Add method models one face, stores its moving
 * parts, speeds and sounds in the shared FidgetCube, and subscribes that cube's handlers to
 * touches. Touch makes a part touchable, Dished prepares the hollow faces, and Bind gives those
 * the same set of press, keep, drag and release handlers. The handlers read the stored fields, so
 * a face must be fitted before it is used. The lamp and the pad's rings take their materials from
 * CubeLamps, which changes their glow with the cube's state.
 */
using static Pacifolium.FirstToys.CubeModels;

namespace Pacifolium.FirstToys;

/// <summary>Fits each mechanism to a face of the cube, and binds its touches.</summary>
internal sealed class CubeFaces(FidgetCube cube, CubeLamps lamps)
{
    /// <summary>
    /// The length sets the number of keys, and the first three colours also go to the gears.
    /// </summary>
    private static readonly Color[] Accents = [Palette.Coral, Palette.Amber, Palette.Sun, Palette.Leaf, Palette.Paper];

    private static SoundClip BallRoll => field ??= Sounds.RollingLoop.Sound.Cut(0.22f).Pitched(1.5f).Swell().Clip(6);

    public void AddKeys(SceneObject face)
    {
        face.Model(PlainFace, cube.materialePlastica);
        cube.suonoBottone = Sounds.PenClick;
        for (var i = 0; i < Accents.Length; i++)
        {
            // A key sinks along its own x, so its seat is turned to point that axis outward.
            var seat = face.Child("Seat").At((i - 2) * KeySpacing, 0);
            seat.Model(Slot(0.45f, KeyLength(i) + 0.07f, 0.22f), Materials.Rubber());
            var size = new Vector3(0.66f, KeyLength(i), 0.38f);
            var key = seat.Child("Guide").Turned(0, 90, 0).Child("Key").Model(Shape.Box(size, 0.18f), Materials.Plastic(Accents[i]));
            // The guide's turn lays the key's z along the row. Widening the zone from 0.38 to the
            // spacing of 0.48 makes neighbouring zones meet without a gap.
            Touch(key, new BoxCollider3D { Size = size with { Z = KeySpacing } }).onPress.Add(cube.PremiBottone, i);
            // Added in the order of i, so that the index given to PremiBottone matches the key's
            // place in the list.
            cube.bottoni.Add(key);
        }
    }

    public void AddSwitch(SceneObject face)
    {
        face.Model(PlainFace, cube.materialePlastica);
        var seat = face.Child("Seat").At(0, -0.22f).Model(Slot(1.25f, 1.9f, 0.22f), Materials.Rubber());
        face.Child("Lamp").At(0, 1.02f).Model(Shape.Sphere(0.14f, sides: 16), lamps.Lamp);
        // The model is turned by -90 about this same axis, so 80 leaves the lever 10 degrees from
        // flat.
        cube.interruttore = seat.Child("Hinge").Turned(0, -90, 0).Child("Lever").Turned(0, 0, 80);
        cube.interruttore.Model(Rocker.Turn(0, 90, 0).Turn(0, 0, -90), Materials.Plastic());
        (cube.velocitaInterruttore, cube.suonoInterrutore) = (0.18f, Sounds.SwitchOn);
        // The halves span -1 to 0.1 and -0.1 to 1, so they overlap in the middle. Just one starts
        // enabled, so a first touch there counts once.
        cube.boxColliderInterruttoreGiu = Half("Lower", y: -0.45f, isRaised: true);
        cube.boxColliderInterruttoreSu = Half("Upper", y: 0.45f, isRaised: false);

        BoxCollider3D Half(string name, float y, bool isRaised)
        {
            var zone = new BoxCollider3D { Size = new(1.25f, 1.1f, 0.8f), IsEnabled = isRaised };
            Touch(seat.Child(name).At(0, y), zone).onPress.Add(cube.AzionaInterruttore);
            return zone;
        }
    }

    public void AddBallAndGears(SceneObject face)
    {
        face.Model(PlainFace + Bezel(BallRadius).Move(0, -0.62f), cube.materialePlastica);
        cube.sfera = face.Child("Ball").At(0, -0.62f, 0.12f);
        cube.sferaY = cube.sfera.Child("Steel").Model(Ball, Materials.Metal());
        (cube.velocitaRotazioneSferaY, cube.velocitaRotazioneSferaX, cube.suonoSfera) = (-30000, 54000, BallRoll);
        Touch(cube.sfera, new SphereCollider3D { Radius = BallRadius + 0.1f }).onDrag.Add(cube.GiraSfera);

        face.Child("Slot").At(0, 0.66f).Model(Slot(1.72f, 1.1f, 0.16f), Materials.Rubber());
        (cube.velocitaIngranaggio, cube.suonoIngranaggio) = (-19000, Sounds.Tick);
        for (var i = 0; i < 3; i++)
        {
            // Centres lie 0.33 apart, the height of a touch zone, so the zones meet without
            // overlap. They sit 0.66 behind the face, which leaves 0.36 of the zone's 1.02 radius
            // sticking out. Seven degrees is about half the step of 13.8 between 26 teeth, so
            // neighbours stand out of step.
            var gear = face.Child("Gear").At(0, 0.99f - 0.33f * i, 0.66f).Turned(0, i * 7, 0);
            gear.Model(Gear, Materials.Plastic(Accents[i]));
            var touch = Touch(gear, new CylinderCollider3D { Radius = 1.02f, Height = 0.33f });
            // The press has to note the gear, since the drag handler is shared and gets no index.
            touch.onPress.Add(cube.PrendiIngranaggio, i);
            touch.onDrag.Add(cube.GiraIngranaggio);
            cube.ingranaggi.Add(gear);
        }
    }

    public void AddJoystick(SceneObject face)
    {
        var touch = Dished(face, StickWell, reach: 0.45f);
        cube.joystick = face.Child("Stick").At(0, 0, 0.45f).Model(Stick, Materials.Plastic());
        cube.centroJoystick = face.Child("Pivot").At(0, 0, 0.5f);
        (cube.inclinazioneJoystick, cube.audioSourceJoystick) = (0.9f, Loop(face, Sounds.RollingLoop));
        Bind(touch, cube.EntraJoystick, cube.KeepJoystick, cube.GiraJoystick, cube.LasciaJoystick);
    }

    public void AddWheel(SceneObject face)
    {
        const float Top = 0.2f;
        var touch = Dished(face, StickWell, Top);
        cube.girello = face.Child("Wheel").Model(Wheel, Materials.Plastic());
        // Level with the outer end of the touch zone, so the line from here to the finger lies
        // close to the wheel's plane.
        cube.centroGirello = face.Child("Pivot").At(0, 0, -Top);
        cube.audioSourceGirello = Loop(face, Sounds.RatchetLoop);
        Bind(touch, cube.EntraGirello, cube.KeepGirello, cube.GiraGirello, cube.LasciaGirello);
    }

    public void AddPad(SceneObject face)
    {
        var touch = Dished(face, Pad, reach: 0.05f);
        face.Child("Rings").Model(PadRings, lamps.Rings, shadow: false);
        cube.audioSourceBreathe = Loop(face, Sounds.WindLoop);
        Bind(touch, cube.EntraBreathe, cube.KeepBreathe, cube.Breathe, cube.LasciaBreathe);
    }

    private static Touchable Touch(SceneObject part, Collider3D zone) =>
        part.With(zone).Add(new Touchable { layerMask = LayerMask.All, sogliaDrag = 0.002f });

    private static void Bind(Touchable touch, Action begin, Action<Tocco> keep, Action<Tocco> move, Action end)
    {
        touch.onPress.Add(begin);
        // Moves the part on the press itself, before any drag. It follows begin, so the held flag
        // is already set.
        touch.onPress.Add(move);
        touch.onKeep.Add(keep);
        touch.onDrag.Add(move);
        touch.onRelease.Add(end);
    }

    /// <summary>A finger's movement opens these only a little, hence the gain.</summary>
    private static AudioSource Loop(SceneObject face, SoundClip clip) =>
        face.Add(new AudioSource { Clip = clip.Sound.Clip(6), Loop = true, PlayOnWake = true, Volume = 0, Gain = 9 });

    /// <summary>A round hollow, which takes touches on a level <paramref name="reach"/> above the face.</summary>
    private Touchable Dished(SceneObject face, Shape lining, float reach)
    {
        face.Model(DishedFace, cube.materialePlastica).Child("Lining").Model(lining, Materials.Rubber());
        // The quarter turn points the cylinder's axis out of the face. The zone is centred on the
        // face, so a height of twice the reach puts its end at that level.
        return Touch(face.Child("Zone").Turned(90, 0, 0), new CylinderCollider3D { Radius = DishRadius, Height = 2 * reach });
    }
}
