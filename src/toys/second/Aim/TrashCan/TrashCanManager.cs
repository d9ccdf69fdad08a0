/*
 * Turns flicks into thrown balls and keeps the score. Frame notes where a press lands on screen
 * and in the world, and on release launches a ball from the point then under the pointer. Each
 * ball's Giay calls OnScore through Instance when it enters the bin. Every fifth hit blocks
 * throwing for a second, after which Refresh clears the balls and moves the bin.
 */
namespace KVB;

/// <summary>Throws a paper ball along each flick, counts the hits, and moves the bin after every fifth.</summary>
public sealed class TrashCanManager : Component
{
    public const string BallPath = "KVB/TrashCan/ball";
    public const float FloorY = -3;

    public static TrashCanManager Instance = null!;

    public Vector3 last_mouse_pos;
    public Vector3 last_vector3_pos;
    public bool is_can_shoot;
    public readonly Signal Scored = new();

    private const int NearestDepth = -6;
    private const int FarthestDepth = -3;
    private const int HitsPerPlace = 5;
    private const float StrengthPerPixel = 0.05f;
    /// <summary>
    /// Reached at 600 pixels, as 600 * 0.05 = 30; a flick of 200 gives 10.
    /// </summary>
    private const float GreatestStrength = 30;

    private Template ball = null!;
    private SceneObject view = null!, trash_can = null!;
    private AudioSource audio_source = null!, finish_audio = null!;
    private UiText score_text = null!;
    private int score;

    /// <summary>The impulse of a flick that went this way in the world and this far on the screen.</summary>
    public static Vector3 Impulse(Vector3 stroke, float pixels) =>
        (stroke.Normalized * 0.2f + Vector3.Up * 0.05f + Vector3.Forward * 0.2f)
        * MathF.Min(pixels * StrengthPerPixel, GreatestStrength);

    public void OnScore()
    {
        score_text.Text = $"{++score}";
        finish_audio.PlayIfOn();
        Scored.Raise();
        if (score % HitsPerPlace != 0)
            return;
        // NextPaperBall reads this too, so the waiting ball stays hidden until Refresh.
        is_can_shoot = false;
        After(1, Refresh);
    }

    public void Refresh()
    {
        // Scored balls go here, since Giay's timer clears only those that missed. The sound source
        // sits on view itself and stays.
        foreach (var thrown in view.Children)
            thrown.Destroy();
        // The added 1 lets FarthestDepth itself be drawn.
        var depth = Rng.Range(NearestDepth, FarthestDepth + 1);
        // The range widens with distance: 3.3 at depth -6 and 5.625 at -3, so x stays within 1.65
        // or about 2.81 of the middle.
        var width = (depth - NearestDepth) * 3.1f * 0.25f + 3.3f;
        trash_can.Position = new(Rng.Range(-width / 2, width / 2), FloorY, depth);
        is_can_shoot = true;
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        ball = Resources.Require<Template>(BallPath);
        trash_can = Owner.Require("trash_can");
        view = Owner.Require("view");
        audio_source = Owner.Require<AudioSource>();
        finish_audio = view.Require<AudioSource>();
        score_text = Owner.Require("Canvas/Text").Require<UiText>();
        // Comes last because it needs view and trash_can.
        Refresh();
    }

    protected override void Frame()
    {
        if (!is_can_shoot)
            return;
        if (Input.Pressed())
        {
            last_mouse_pos = Input.Pointer.WithZ(0);
            if (Picking.UnderPointer(out var pressed))
                last_vector3_pos = pressed.Point;
        }
        else if (Input.Released() && Picking.UnderPointer(out var hit))
        {
            audio_source.PlayIfOn();
            // The world points give only the direction; strength comes from the distance in
            // pixels.
            var impulse = Impulse(hit.Point - last_vector3_pos, Vector2.Distance(last_mouse_pos.XY, Input.Pointer));
            ball.Instantiate(view, hit.Point).Require<Body3D>().AddForce(impulse, ForceMode.Impulse);
        }
    }

    protected override void Destroyed() => Instance = null!;
}
