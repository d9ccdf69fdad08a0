/*
 * Runs the game frame by frame: while tapping is open a tap goes to Answer, and a finished board
 * slides away. Strike closes tapping and raises an animator flag; events of the swing then lower
 * it, reopen tapping and call DzDown, which sinks the nail. The sixth nail closes tapping once
 * more and starts Slide, which swaps the two boards and reopens it.
 */
namespace KVB;

/// <summary>Sends the hammer to each tap, counts the nails, and brings a fresh board when one is done.</summary>
public sealed class HammerManager : Component
{
    public const string NailFlag = "is_dz";
    public const string WoodFlag = "is_wood";
    public static readonly Vector3 InFront = new(0, 0, -2);
    public static readonly Vector3 Parked = new(5.12f, 0, -2);

    public bool is_can_hammer;
    public int count;
    public UiText count_label = null!;
    public int slider_count;
    public bool slider;
    public HammerbG[] bgs = [];

    private const float StandingBelow = 2.3f;
    private const float SunkDepth = 2.37f;

    private readonly Vector3 move_speed = new(6, 0, 0);
    private SceneObject hammer = null!;
    private Animator hammer_anim = null!;
    private AndroidTools adnroid_tools = null!;
    private SceneObject current_dz = null!;
    private int current_bg;
    private bool is_dz;

    /// <summary>Sinks the nail that the last tap struck, if it struck one.</summary>
    public void DzDown()
    {
        if (!is_dz)
            return;
        // At 2.37 the nail lies beyond the limit of 2.3 in Answer, so it can't be struck or
        // counted twice.
        current_dz.LocalPosition = current_dz.LocalPosition.WithZ(SunkDepth);
        if (++slider_count < HammerbG.Nails)
            return;
        slider_count = 0;
        slider = true;
        is_can_hammer = false;
    }

    protected override void Wake()
    {
        adnroid_tools = new();
        hammer = Owner.Require("hammer");
        hammer_anim = hammer.Require<Animator>();
        is_can_hammer = true;
        count_label = Owner.Require("Canvas/Text").Require<UiText>();
        count_label.Text = "0";
        bgs = [Owner.Require("hammer_bg_1").Require<HammerbG>(), Owner.Require("hammer_bg_2").Require<HammerbG>()];
    }

    protected override void Frame()
    {
        if (is_can_hammer && Picking.Tapped(out var hit))
            Answer(hit);
        else if (slider)
            Slide();
    }

    private void Answer(Hit3D hit)
    {
        current_dz = hit.Object;
        if (current_dz.Tag == SceneTags.Hammer && current_dz.LocalPosition.Z < StandingBelow)
        {
            Strike(current_dz.Position, atNail: true);
            count_label.Text = $"{++count}";
        }
        else if (current_dz.Tag == SceneTags.Target)
        {
            // The swing at wood reaches 0.41 deep, which from z 0 ends on the plank's face.
            Strike(hit.Point.WithZ(0), atNail: false);
        }

        adnroid_tools.ShakeIfOn();
    }

    private void Strike(Vector3 place, bool atNail)
    {
        is_can_hammer = false;
        is_dz = atNail;
        hammer.Position = place;
        hammer_anim.SetFlag(atNail ? NailFlag : WoodFlag, true);
    }

    private void Slide()
    {
        foreach (var board in bgs)
            board.Owner.Position -= move_speed * Time.Delta;
        var (outgoing, incoming) = (bgs[current_bg], bgs[1 - current_bg]);
        // From x 5.12 at 6 units a second this takes about 0.85 s. Setting both places outright
        // then removes the last frame's overshoot.
        if (incoming.Owner.Position.X > 0)
            return;
        slider = false;
        incoming.Owner.Position = InFront;
        outgoing.Owner.Position = Parked;
        // Brings the nails back to a depth of 2 to 2.15, under the 2.3 limit, so they can be
        // struck on the board's next turn.
        outgoing.RandomDz();
        is_can_hammer = true;
        current_bg = 1 - current_bg;
    }
}
