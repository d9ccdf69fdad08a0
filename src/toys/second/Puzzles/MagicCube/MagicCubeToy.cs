/*
 * Sets up the studio, camera, backdrop and sounds round a MagicCubeManager, which builds and plays
 * the cube. The manager's Start copies the cubie template, so its fields must be filled before
 * that runs.
 */
namespace Pacifolium.SecondToys;

/// <summary>A twisting cube that hovers over a plinth.</summary>
public sealed class MagicCubeToy : ToyTemplate
{
    private const float Distance = 15;

    // Behind the cube's farthest corner, yet within a press's reach at the corners of the view.
    private const float BackgroundDistance = 21;

    public override ToyCard Card =>
        new("MAGICCUBE", Title: ("魔方", "Magic cube"), Hint: ("滑动转层或视角", "Drag a row, or the backdrop"));

    private static SoundClip Rustle => field ??= (Timbre.Click(1900, 0.012f) + Timbre.Hiss(0.22f, 1500).Swell(0.3f) * 0.12f).Clip(-15);

    protected override void Build(SceneObject root)
    {
        var angles = new Vector3(28, -36, 0);
        // Stepping back 15 units against the view's own direction keeps the cube in the middle of
        // the view.
        var stage = Stage.Studio(root, Palette.Lilac, Quaternion.Euler(angles) * Vector3.Back * Distance, angles, fieldOfView: 66)
            .WithoutGround().WithBackdrop(Art.Sprite("plinth"));
        // As the camera's child it stays behind the cube through an orbit. The cube's corners are
        // about 5.2 from its centre, so they reach 20.2, short of 21.
        stage.Camera.Owner.Child(MagicCubeManager.Background).At(0, 0, BackgroundDistance)
            .Add(new BoxCollider3D { Size = new(80, 80, 0.2f) });

        var cube = root.Add(new MagicCubeManager { camera = stage.Camera, cubeParent = root.Child("Cube"), suono = Rustle });
        cube.cubie = Template.Of("Cubie", Cubie.Build);
        cube.Turned.Add(root.Add(new AudioSource { Clip = Sounds.PlasticKnock }).Play);
        stage.Ui.PillButton("Reset", ("回正视角", "Reset view"), Icons.Replay, Palette.Violet, width: 420)
            .Pin(Anchor.Top, 0, -300).OnClick(cube.OnResetClick);
    }
}
