/*
 * Keeps 27 cubies under cubeParent and works as a small state machine driven by Frame. A turn
 * begins when rotateInfo is filled and isRotate set, by AutoSort in the scramble or by
 * FollowFinger in a drag; ContinueTurn then carries it on frame by frame, and no press is read
 * until it ends. Pick decides whether a press orbits the camera or turns a layer, and Choose works
 * out the layer from the points and centres gathered here.
 */
using KVB;

/// <summary>Builds and scrambles the twisting cube, then turns its layers and orbits the camera under the finger.</summary>
public sealed partial class MagicCubeManager : Component
{
    public const int TRANS = 2;
    public const string Background = "bg";
    private const int Cubies = 27;
    private const int Channels = 3;
    private const float QuarterTurn = 90;
    private const float OrbitDegreesPerUnit = 10;

    // The pointer's movement axes count one unit for this many pixels.
    private const float PixelsPerMouseUnit = 40;

    public Camera camera = null!;
    public Template cubie = null!;
    public SceneObject cubeParent = null!;
    public AudioClip suono = null!;
    public SceneObject[] cubes = new SceneObject[Cubies];
    public RotateInfo rotateInfo = RotateInfo.None;
    public bool isRotate;
    public bool is_start;
    public Signal Turned = new();

    private readonly SceneObject[] matx = new SceneObject[Cubies];
    private readonly float rotate_speed = 15;
    private float rotateDegree;
    private SceneObject? pickedNodes;
    private SceneObject? pickedNodee;
    /// <summary>
    /// Set once a drag has chosen its turn, so that one press gives one turn at most; a release
    /// clears it.
    /// </summary>
    private bool done;
    private bool is_screen_rotate;

    public void OnResetClick() => (camera.Owner.LocalEulerAngles, camera.Owner.Position) = (Vector3.Zero, new(0, 0, -15));

    public void Suona()
    {
        var player = GestoreSuoni.Instance;
        for (var channel = 0; channel < Channels; channel++)
        {
            if (player.canali[channel].IsPlaying)
                continue;
            player.Play(suono, pitch: 1, randomPitch: 0, volume: 1, channel, waitForComplete: false);
            return;
        }
    }

    protected override void Start()
    {
        for (var i = 0; i < Cubies; i++)
        {
            matx[i] = cubes[i] = cubie.Instantiate(cubeParent);
            cubes[i].Name = $"Cube{i + 1}";
            // The index counts z fastest, then y, then x: 0 gives (-2, -2, -2), 13 the centre and
            // 26 (2, 2, 2).
            cubes[i].MoveLocally(new Vector3(i / 9 - 1, i / 3 % 3 - 1, i % 3 - 1) * TRANS);
        }

        StartRoutine(AutoSort());
    }

    protected override void Frame()
    {
        // The pick is dropped too, or a press that is lost during a turn would carry on from the one before.
        if (Input.Released())
            (done, is_screen_rotate, pickedNodes) = (false, false, null);
        if (isRotate)
        {
            ContinueTurn();
            return;
        }

        if (!is_start)
            return;
        if (Input.Pressed())
            Pick();
        if (Input.Held() && is_screen_rotate)
            Rotate();
        else if (Input.Held() && !done)
            FollowFinger();
    }

    private IEnumerator<Wait> AutoSort()
    {
        yield return Wait.Seconds(1);
        for (var turns = Rng.Range(11, 21); turns > 0;)
        {
            if (!isRotate)
            {
                turns--;
                Suona();
                // The last two passes, with turns at 1 and 0, repeat the turn before them, so the
                // final layer goes three quarters round in all.
                if (turns >= 2)
                    rotateInfo = RotateInfo.About(Rng.Range(0, 3), Rng.Range(1, 3) == 1 ? 1 : -1, Rng.Range(-1, 2) * TRANS);
                isRotate = true;
            }

            yield return Wait.Seconds(0.03f);
        }

        // The last turn may still be running, but Frame finishes it before it reads a press.
        is_start = true;
    }

    private void ContinueTurn()
    {
        // At 15 degrees a frame, six steps reach 90; the seventh call finds 105 too far, turns the
        // remaining 0 and ends the turn. Turning only the remainder makes a layer stop square.
        isRotate = rotateDegree + rotate_speed <= QuarterTurn;
        rotate(rotateInfo, isRotate ? rotate_speed : QuarterTurn - rotateDegree);
        rotateDegree = isRotate ? rotateDegree + rotate_speed : 0;
        if (!isRotate)
            Turned.Raise();
    }

    private void rotate(RotateInfo rotateInfo, float degree)
    {
        var axis = rotateInfo.Direction;
        if (axis == Vector3.Zero)
            return;
        foreach (var node in matx)
        {
            // Layer is -2, 0 or 2 and centres are 2 apart, so a margin of 1 picks one layer and
            // forgives rounding. Turning about the axis leaves the product unchanged, so the same
            // cubies match at every step.
            if (MathF.Abs(Vector3.Dot(node.LocalPosition, axis) - rotateInfo.Layer) < 1)
                node.Orbit(cubeParent.LocalPosition, axis * rotateInfo.dir, degree);
        }
    }

    private void Pick()
    {
        pickedNodes = null;
        if (!Picking.UnderPointer(out var hit, 30))
            return;
        (pickedNodes, vecs) = (hit.Object, hit.Point);
        is_screen_rotate = pickedNodes.Name == Background;
        if (IsCubie(pickedNodes))
            vecms = pickedNodes.Position;
    }

    private bool IsCubie(SceneObject node) => Array.Exists(cubes, cubie => cubie.Name == node.Name);

    private void FollowFinger()
    {
        Suona();
        pickedNodee = null;
        // On a miss vece keeps the last point hit, which Choose needs when the finger has left the
        // cube.
        if (Picking.UnderPointer(out var hit, 100))
            (pickedNodee, vece) = (hit.Object, hit.Point);
        // Null when the press hit nothing or fell during a turn, when Pick does not run.
        if (pickedNodes is null)
            return;
        if (pickedNodee is not null && IsCubie(pickedNodee))
            vecme = pickedNodee.Position;
        rotateInfo = rotationinfo();
        // None leaves both flags false, so the drag is judged again next frame.
        done = isRotate = rotateInfo.axis != "";
    }

    private void Rotate()
    {
        // A finger that has only just landed has not moved yet.
        var degrees = Input.Pressed() ? Vector2.Zero : Input.PointerDelta / PixelsPerMouseUnit * OrbitDegreesPerUnit;
        // Forty pixels make one unit and so 10 degrees: a drag of 100 pixels orbits by 25.
        camera.Owner.Orbit(Owner.LocalPosition, Vector3.Up, degrees.X);
        camera.Owner.Orbit(Owner.LocalPosition, Vector3.Left, degrees.Y);
    }
}
