/*
 * Runs one throw at a time. A press on the stone records where the pointer was, and its release
 * turns the swipe into an impulse through Flick. A successful throw shuts CanUse and raises
 * Thrown; ColliderStone opens CanUse again once the stone has slid back. Meanwhile the two wavelet
 * layers keep drifting, and each buoy calls back here for its successor.
 */
using Pacifolium.SecondToys;

/// <summary>Sways the water, sets out the buoys, and throws the stone when it is flicked upward.</summary>
public sealed class StoneSkimming : Component
{
    private const float WaterSpeed = 0.0015f;
    private const float WaterTravel = 10;
    private const float StrengthPerPixel = 0.05f;
    private const float LeastStrength = 5;
    private const float MostStrength = 20;

    public Camera This_Camera = null!;
    public SceneObject BG_1 = null!;
    public SceneObject BG_2 = null!;
    public SceneObject Stone = null!;
    public Template Float = null!;
    public bool CanUse = true;
    public Signal Thrown = new();

    private bool Bg_move;
    private bool MouseDown;
    private Vector2 Mouse_Position;

    public void CanUseChange(bool canUse) => CanUse = canUse;

    /// <summary>Sets out a new buoy after a moment.</summary>
    public IEnumerator<Wait> WaitForSeconds()
    {
        yield return Wait.Seconds(0.5f);
        CreatNewFloat();
    }

    protected override void Start() => StartRoutine(WaitForSeconds());

    protected override void Frame()
    {
        if (!Time.IsStopped)
            WaterMoveUpdate();
        if (!CanUse)
            return;
        // MouseDown keeps later frames of the same hold from overwriting the starting point.
        if (Input.Held() && !MouseDown && Handles.IsUnderPointer(This_Camera))
            (MouseDown, Mouse_Position) = (true, Input.Pointer);
        if (!Input.Released() || !MouseDown)
            return;
        MouseDown = false;
        Throw(Input.Pointer - Mouse_Position);
    }

    /// <summary>The impulse of a swipe in screen pixels, or none for a swipe too short or not upward.</summary>
    public static Vector3? Flick(Vector2 swipe)
    {
        // 100 pixels give exactly 5, which is still refused below; from 400 pixels on the strength
        // stays at 20.
        var strength = MathF.Min(StrengthPerPixel * swipe.Length(), MostStrength);
        var aim = swipe.Normalized;
        if (strength <= LeastStrength || aim.Y <= 0)
            return null;
        // Upward aim feeds both lift and forward push: 200 pixels straight up give (0, 1.3, 5).
        return new Vector3(0.26f * aim.X, 0.13f * aim.Y, 0.5f * aim.Y) * strength;
    }

    private void Throw(Vector2 swipe)
    {
        // A refused swipe leaves CanUse true, so the player can try again at once.
        if (Flick(swipe) is not { } impulse)
            return;
        Stone.Require<Body3D>().AddForce(impulse, ForceMode.Impulse);
        CanUse = false;
        Thrown.Raise();
    }

    private void WaterMoveUpdate()
    {
        var step = Bg_move ? WaterSpeed : -WaterSpeed;
        BG_1.LocalPosition += new Vector3(step, 0, -step);
        BG_2.LocalPosition += new Vector3(-step, 0, -step);
        // The sign of X picks the way back toward the middle, so the layer swings between -10 and
        // 10.
        if (MathF.Abs(BG_1.LocalPosition.X) >= WaterTravel)
            Bg_move = BG_1.LocalPosition.X < 0;
    }

    private void CreatNewFloat() => Float.Instantiate(Owner).At(Rng.Range(-3, 3), 0).Require<Float>().Stone_Skimming = this;
}
