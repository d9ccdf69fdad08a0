namespace Pacifolium.FirstToys;

/// <summary>A night in the mountains, under stars that streak as the sky or the head is turned.</summary>
public sealed class NightSkyToy : ToyTemplate
{
    private const float GazeDegrees = 13;
    private const float DragGain = 3600;

    public override ToyCard Card => new("STELLE", Title: ("星空", "Night sky"), Hint: ("拖动或按方向键环顾", "Drag or use the arrow keys"));

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 2 });
        var camera = Stage.Studio(root, Color.Hex(0x0B1030), Vector3.Zero, Vector3.Zero, fieldOfView: 68).WithoutGround().Camera;
        camera.Vignette = 0;
        BuildHead(root, camera.Owner);

        // Dragging turns the world and not the camera, so the horizon stays level however far one drags.
        var world = root.Child("World");
        Nightscape.Build(world);
        var stars = world.Child("Stars").With(new RotateSelf { Angle = new(0.3f, 0.4f, 1.4f) });
        StarField.Build(stars, camera.Owner);
        var orbit = root.Add(new CameraOrbit
        {
            asseX = world,
            asseY = stars,
            velocitaRotazioneY = DragGain,
            velocitaRotazioneX = -DragGain * 1.2f,
        });

        var touch = root.Add(new Touchable { tipoInput = TipoInput.Screen });
        touch.onDrag.Add(orbit.Gira);
        touch.onPress.Add(root.Child("Chimes").AddCue(Sounds.Pentatonic(Sounds.MusicBox)).Play);
        touch.onPress.Add(camera.Owner.Child("ShootingStar").At(0, 16, 50).Turned(0, 0, 120).AddParticles(StarField.ShootingStar).Play);
        root.AddLoop(Sounds.CricketsLoop, volume: 0.9f);
    }

    private static void BuildHead(SceneObject root, SceneObject camera)
    {
        var pivot = root.Child("Neck").Child("Pivot").Turned(90, 0, 0);
        camera.SetParent(pivot, keepWorldPose: false);

        // A gain of exactly one radian per radian brings the view back to where it was once the phone lies flat again.
        root.Add(new CameraGyroController
        {
            pernoCamera = pivot,
            telecameraTrans = camera,
            useCompass = false,
            sensibilita = Maths.RadiansToDegrees,
        });

        // A phone that lies flat starts out looking at the ground; once the controller has settled on that, the gaze lifts.
        // The bright stars wait for it, or the toy would open under a curtain of their trails.
        root.AddAnimator(new MotionClip("LookUp", 0.35f)
            .Turn("Neck", (0, 0, 0, 0), (0.06f, 0, 0, 0, Ease.Linear), (0.35f, -90 - GazeDegrees, 0, 0, Ease.OutCubic))
            .Active("World/Stars/Bright", (0, false), (0.3f, true)));
    }
}
