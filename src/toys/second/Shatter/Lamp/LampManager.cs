/*
 * Runs the bulb game with a single lamp that is thrown over and over. CreateLamp resets it at one
 * side, LateFrame flies it along an arc, and Frame checks for a tap. A hit shatters the four
 * parts, scores and books the next throw, while a miss is thrown again as soon as it passes the
 * far edge. The flag is_move separates flight from the pause after a hit.
 */
namespace KVB;

/// <summary>Lobs a light bulb across the screen again and again, and counts the ones that are hit.</summary>
public sealed class LampManager : Component
{
    public const string LampPath = "KVB/lamp/lamp";

    public bool is_move;
    public bool is_left_start;
    public int score;

    /// <summary>Units a second; only x and y change.</summary>
    public Vector3 speed;

    /// <summary>Raised with the place where a bulb broke.</summary>
    public readonly Signal<Vector3> Burst = new();

    private const float Edge = 4;
    private const float Depth = -3.5f;
    private const float Gravity = 2;
    private const float NextBulbSeconds = 0.5f;

    private Shatterer shatter = null!;
    private Template template = null!;
    private SceneObject lamp = null!;
    private SceneObject item_1 = null!, item_2 = null!, item_3 = null!, item_4 = null!;
    private SceneObject light_p = null!;
    private AndroidTools android_tools = null!;
    private AudioSource audio_source = null!;
    private UiText score_label = null!;

    private SceneObject[] Parts => [item_1, item_2, item_3, item_4];

    public void CreateLamp()
    {
        if (lamp == null)
            MakeLamp();
        is_move = true;
        // The lamp is reused, so its parts, glow and collider are switched on again for each
        // throw.
        foreach (var part in Parts)
            part.IsActive = true;
        SwitchLamp(on: true);

        is_left_start = Rng.Range(1, 101) > 50;
        var height = Rng.Range(-3, 3);
        lamp!.Position = new(is_left_start ? -Edge : Edge, height, Depth);
        // A low start gets a stronger throw. With a pick of 3.5, height -2 gives 2.75 and height 2
        // gives 0.75.
        speed.Y = (Rng.Range(3f, 4f) - height) * 0.5f;
        // The sign must point away from the starting side, or the lamp would never reach the edge
        // that LateFrame tests.
        speed.X = is_left_start ? Rng.Range(2f, 3f) : Rng.Range(-3.5f, -2.5f);
    }

    public void ExplodeObject(SceneObject target) => shatter.Shatter(target);

    protected override void Start()
    {
        template = Resources.Require<Template>(LampPath);
        shatter = Shatterer.Instance;
        android_tools = new();
        audio_source = Owner.Require<AudioSource>();
        score_label = Owner.Require("Canvas/Text").Require<UiText>();
        SetScore(0);
        // Needs the template loaded above, from which the first call makes the lamp.
        CreateLamp();
    }

    protected override void Frame()
    {
        if (!Picking.Tapped(SceneTags.Target, out _))
            return;
        foreach (var part in Parts)
            ExplodeObject(part);
        // Turning the collider off keeps a second tap from scoring during the half second before
        // the next throw.
        SwitchLamp(on: false);
        android_tools.ShakeIfOn();
        audio_source.PlayIfOn();
        is_move = false;
        SetScore(score + 1);
        // Raised while the lamp is still where it was hit; CreateLamp will move it.
        Burst.Raise(lamp.Position);
        After(NextBulbSeconds, CreateLamp);
    }

    protected override void LateFrame()
    {
        if (!is_move)
            return;
        lamp.Position += speed * Time.Delta;
        speed.Y -= Gravity * Time.Delta;
        // Only the far edge is tested, so a lamp just placed on its starting edge does not count
        // as gone. The score stays as it is on a miss.
        if (is_left_start ? lamp.Position.X > Edge : lamp.Position.X < -Edge)
            CreateLamp();
    }

    private void MakeLamp()
    {
        lamp = template.Instantiate(Owner);
        // These names are the ones that Bulb gives its children, and Require depends on them.
        item_1 = lamp.Require("BONG_DEN_0");
        item_2 = lamp.Require("BONG_DEN_1");
        item_3 = lamp.Require("BONG_DEN_2");
        item_4 = lamp.Require("BONG_DEN_3");
        light_p = lamp.Require("Light");
    }

    private void SwitchLamp(bool on)
    {
        light_p.IsActive = on;
        lamp.Require<Collider3D>().IsEnabled = on;
    }

    private void SetScore(int value)
    {
        score = value;
        score_label.Text = $"{score}";
    }
}
