/*
 * Plays a game of five throws. StartGame stores the callbacks and the level's row; the start
 * button places the camera, the marble template and the opponent's marbles, and readies the first
 * marble. Frame measures a swipe from press to release, ImpulseOf turns it into an impulse and
 * Throw applies it. Throw then starts MoveCamera, which readies the next marble or begins an
 * ending. The scores live in GlassBaalCollider, which calls back here to have them redrawn.
 */
using DravoFramework;
using Zeph;

/// <summary>Marbles: throw five, and have more in the ring than the opponent. This file sets the game up and throws.</summary>
public sealed partial class LevelFour : PackBehaviour, IPackLevel
{
    public const int MarblesEach = 5;

    public static LevelFour? instance;

    public SceneObject glass_ball = null!;
    public SceneObject? select_ball;

    private const float WeakestThrow = 5;

    private Sprite? ball_used;
    private Sprite? ball_unuse;
    private Vector2 last_mouse_pos;
    private SceneObject game_camera = null!;
    private int ball_count;
    private UiText player_score = null!;
    private UiText enemy_score = null!;
    private Animator enemy_anim = null!;
    private Animator player_anim = null!;
    private GlassBaalCollider gbc = null!;
    private Map_level4 level_config = null!;
    private SceneObject ground = null!;
    private UiButton m_Bt_StartGame = null!;
    private SceneObject m_Parent = null!;
    private float force_ratio;
    private SceneObject? out_glass;
    private SceneObject? in_glass;
    private SceneObject pre_out_glass = null!;
    private SceneObject pre_in_glass = null!;
    private SceneObject hand_tip = null!;
    private bool IsStartGame;

    public bool CanThrow => IsStartGame && select_ball != null;

    /// <summary>From the last press to the pointer, in pixels.</summary>
    public Vector2 Swipe => Input.Pointer - last_mouse_pos;

    private Vector3 ThrowingView => new(0, 15, level_config.level_distance);

    void IPackLevel.Begin(int difficulty, Action<int>? won, Action<int>? lost) => StartGame(difficulty, won, lost);

    public void StartGame(int level, Action<int>? t_winAction, Action<int>? t_loseAciton)
    {
        ShowCommonUI(true);
        onInitAction(t_winAction, t_loseAciton);
        var table = LoadConfigData._Map_level4Manager;
        var rows = table.Rows();
        // A level without a row falls back to the row whose key equals the number of rows, which
        // is expected to exist.
        level_config = table.GetData(level) ?? table.GetData(rows.Count)!;
    }

    public void onClickStartGameCB()
    {
        ShowCommonUI(false);
        m_Bt_StartGame.Inactive();
        m_Parent.IsActive = hand_tip.IsActive = true;
        Delay(0.5f, () => IsStartGame = true);

        ground.Scaled(level_config.level_size);
        // A level_distance of -25, for example, gives 0. The distance also sets the marble's z
        // below: -20 - force_ratio comes to level_distance + 5, so the marble waits 5 units ahead
        // of the camera at any distance.
        force_ratio = -25 - level_config.level_distance;
        game_camera.At(ThrowingView).Turned(45, 0, 0);
        glass_ball.At(0, 8, -20 - force_ratio);
        ball_count = MarblesEach;
        for (var number = 1; number <= MarblesEach; number++)
            Mark(number).Sprite = ball_unuse;
        // Reads ball_count and marks the first marble as used, so the count and the loop that
        // resets the marks have to come before it.
        CreateGlassBall();

        (gbc.player_score, gbc.enemy_score) = (0, 0);
        SetPlayerScore();
        SetEnemyScore();
        player_anim.Play("Idle");
        enemy_anim.Play("Breathing Idle");
        // The opponent has five marbles in total: a level_number of 2 puts 3 outside the ring and
        // 2 inside. They are shown after the scores are zeroed, so the ring's trigger counts the
        // inner ones.
        out_glass = LayOut(pre_out_glass, MarblesEach - level_config.level_number, places: 10);
        if (level_config.level_number > 0)
            in_glass = LayOut(pre_in_glass, level_config.level_number, places: 5);
    }

    public void CreateGlassBall()
    {
        select_ball = glass_ball.Copy(Owner);
        select_ball.IsActive = true;
        // Five marbles left gives mark 1, and one left gives mark 5.
        Mark(MarblesEach + 1 - ball_count).Sprite = ball_used;
    }

    public void SetPlayerScore() => player_score.Text = $"{gbc.player_score}";

    public void SetEnemyScore() => enemy_score.Text = $"{gbc.enemy_score}";

    /// <summary>The impulse that a swipe gives the marble, or none if it is too short.</summary>
    public Vector3? ImpulseOf(Vector2 swipe)
    {
        // With a force_ratio of 0 the factor is 0.06, so a swipe of 100 pixels has a strength of
        // 6, while one of 50 has 3 and is too short.
        var strength = swipe.Length() * (force_ratio * 0.005f + 0.06f);
        // A tap without movement also ends here, so a zero vector is not normalized.
        if (strength <= WeakestThrow)
            return null;
        var direction = swipe.Normalized;
        // The swipe's Y drives both lift and forward motion, and force_ratio + 60 caps the
        // strength. Straight up at strength 6 with a force_ratio of 0 gives (0, 0.72, 3.12).
        return new Vector3(direction.X, 0.3f * direction.Y, 1.3f * direction.Y) * 0.4f * MathF.Min(strength, force_ratio + 60);
    }

    protected override void Wake()
    {
        instance = this;
        (game_camera, ground) = (Owner.Require("Camera"), Owner.Require("ground"));
        (pre_out_glass, pre_in_glass) = (Owner.Require("out_glass"), Owner.Require("in_glass"));
        (enemy_anim, player_anim) = (Part<Animator>("enemy"), Part<Animator>("player"));
        gbc = Part<GlassBaalCollider>("ground/score_collider");
        m_Parent = Owner.Require("Canvas/parent").Hidden();
        hand_tip = m_Parent.Require("tip");
        (player_score, enemy_score) = (Part<UiText>("Canvas/parent/score/player"), Part<UiText>("Canvas/parent/score/enemy"));
        (ball_used, ball_unuse) = (Mark(1).Sprite, Mark(2).Sprite);
        m_Bt_StartGame = Bind("Canvas/Bt_StartGame", onClickStartGameCB);
    }

    protected override void Frame()
    {
        // Every press counts, so that a swipe begun just before the marble is ready is not measured from an older one.
        if (Input.Pressed())
            last_mouse_pos = Input.Pointer;
        else if (CanThrow && Input.Released() && ImpulseOf(Swipe) is { } impulse)
            Throw(impulse);
    }

    private UiImage Mark(int number) => Part<UiImage>($"Canvas/parent/ball_{number}");

    /// <summary>Copies a group of the opponent's marbles and shows some of them, chosen at random.</summary>
    private SceneObject LayOut(SceneObject template, int count, int places)
    {
        var group = template.Copy(Owner);
        foreach (var marble in group.Children)
            marble.IsActive = false;
        // The list is separate from the group, so the shuffle picks marbles without reordering the
        // children.
        var chosen = group.Children.Take(places).ToList();
        Rng.Shuffle(chosen);
        foreach (var marble in chosen.Take(count))
            marble.IsActive = true;
        group.IsActive = true;
        return group;
    }

    private void Throw(Vector3 impulse)
    {
        onPlayAudio("marble_throw");
        CommonZeph.onPlayIphoneShakeByTime(250);
        hand_tip.IsActive = false;
        var body = select_ball!.Require<Body3D>();
        body.AddForce(impulse, ForceMode.Impulse);
        body.UsesGravity = true;
        // Makes CanThrow false until MoveCamera creates the next marble, and tells MarbleTee that
        // none is waiting.
        select_ball = null;
        ball_count--;
        StartRoutine(MoveCamera());
    }
}
