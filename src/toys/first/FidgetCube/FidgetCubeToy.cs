/*
 * Builds the scene of a cube that can be turned and played with. Build sets up camera, light,
 * backdrop and plinth, then one body object that carries the FidgetCube logic, the lamps and the
 * turner. The six faces are children of that body, so they turn with it, and CubeFaces fits each
 * with its mechanism. Drags on the cube and on the alcove behind it both go to the same
 * CubeTurner.
 */
namespace Pacifolium.FirstToys;

/// <summary>A fidget cube that hovers over a plinth, and can be turned to any of its faces.</summary>
public sealed class FidgetCubeToy : ToyTemplate
{
    private const float PlinthTop = -3.1f;

    public override ToyCard Card =>
        new("FIDGETCUBE", Title: ("解压方块", "Fidget cube"), Hint: ("按、拨、转", "Press, flick, drag to turn"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Peach, height: 10.4f, pitch: 16, target: new(0, -0.45f, 0)).WithoutGround();
        stage.Light.Owner.Rotation = Quaternion.Facing(new(0.3f, -0.62f, 0.8f));
        var alcove = stage.Camera.Owner.Child("Alcove").At(0, 0, 28).Sprite(Art.Sprite("alcove").Sized(8.46f));
        BuildPlinth(root.Child("Plinth").At(0, PlinthTop));

        var plastic = Materials.Plastic();
        (plastic.Gloss, plastic.Shine) = (0.6f, 0.7f);
        var body = root.Child("Cube").Model(CubeModels.Edges, plastic);
        // The FidgetCube gets the very material instance that the model was given, because that is
        // the one its Wake recolours.
        var cube = body.Add(new FidgetCube { materialePlastica = plastic });
        cube.coloriCasuali = [Palette.Teal, Palette.Sky, Palette.Violet];
        var lamps = body.Add(new CubeLamps { Cube = cube });
        (lamps.Lamp, lamps.Rings) = (Materials.Glow(Palette.Sun), Materials.Glow(Palette.Amber, strength: 0));
        var faces = new CubeFaces(cube, lamps);
        faces.AddKeys(Face(body, "Top", pitch: 90));
        faces.AddPad(Face(body, "Bottom", pitch: -90));
        faces.AddJoystick(Face(body, "Front"));
        faces.AddBallAndGears(Face(body, "Right", yaw: -90));
        faces.AddWheel(Face(body, "Back", yaw: 180));
        faces.AddSwitch(Face(body, "Left", yaw: 90));

        var turner = body.Add(new CubeTurner { Yaw = 40, Pitch = -12 });
        TurnBy(body.With(new BoxCollider3D { Size = new(CubeModels.Size), Rounding = CubeModels.Rounding }), turner);
        // The alcove hangs from the camera, 28 units ahead, so its wide, thin collider catches a
        // drag that misses the cube and turns the cube all the same.
        TurnBy(alcove.With(new BoxCollider3D { Size = new(40, 40, 1) }), turner);
    }

    /// <summary>
    /// The face's own rotation also swings its offset, so its centre lands half a cube's size from
    /// the middle and it looks outwards. With no rotation that is the front; a yaw of 180 puts it
    /// on the opposite side.
    /// </summary>
    private static SceneObject Face(SceneObject body, string name, float pitch = 0, float yaw = 0) =>
        body.Child(name).Turned(pitch, yaw, 0).At(Quaternion.Euler(pitch, yaw, 0) * Vector3.Back * CubeModels.Size / 2);

    private static void TurnBy(SceneObject handle, CubeTurner turner)
    {
        var touch = handle.Add(new Touchable { layerMask = LayerMask.All });
        touch.onPress.Add(turner.Grab);
        touch.onDrag.Add(turner.Follow);
        touch.onRelease.Add(turner.LetGo);
    }

    private static void BuildPlinth(SceneObject plinth)
    {
        var top = Shape.Cylinder(2.05f, 0.3f, rounding: 0.1f, sides: 64).Move(0, -0.15f).Paint(Palette.Paper);
        var foot = Shape.Lathe([(1.85f, -0.95f), (1.85f, -0.25f)], sides: 144, flutes: 36, fluteDepth: 0.04f);
        var stone = Materials.Rubber();
        stone.ReceivesShadows = false;
        plinth.Model(top + foot.Paint(Palette.Coral.Lighter(0.3f)), stone, shadow: false);

        // The key light would throw the cube's shadow far behind; a pool right below shows better where it hangs.
        var pool = Art.Sprite("pool");
        // A pitch of 90 lays the sprite flat, and the lift of 0.01 keeps it from flickering
        // against the plinth's top. The second pool lies level with the lower edge of the foot, at
        // -0.95.
        plinth.Child("CubeShadow").At(0.1f, 0.01f).Turned(90, 0, 0).Sprite(pool.Sized(3.8f), order: 1);
        plinth.Child("OwnShadow").At(0.25f, -0.95f).Turned(90, 0, 0).Sprite(pool.Sized(7), order: 1);
    }
}
