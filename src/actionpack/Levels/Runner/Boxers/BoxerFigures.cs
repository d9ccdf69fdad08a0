/*
 * Puts together the two boxers of the bout, each with a figure, gloves, moves and effects.
 * AddPlayer and AddBoss make the object and dress it through Gloved, then hand it to Train, which
 * builds the animator under the state names that Boxer plays and tests. Boxer acts on a move when
 * its clip has ended, so the lengths given here also set the pace of the fight. Only the uppercut
 * reports its blow through an event in the middle of the clip.
 */
namespace Pacifolium.ActionPack;

/// <summary>Builds the boxers: the mascot in big soft gloves, with its moves and the stars that it sees.</summary>
internal static class BoxerFigures
{
    public const float PlayerScale = 1.85f;

    private const float BossScale = 2.1f;

    // The boss's punch is the quicker, or a player who taps without pause would cut every one of them short.
    private const float PlayerPunchSeconds = 0.48f;
    /// <summary>
    /// The boss's blow counts when its clip ends, so the player is hit 0.32 s after the punch
    /// begins.
    /// </summary>
    private const float BossPunchSeconds = 0.32f;
    private const float HitSeconds = 0.3f;

    private static Shape Glove => field ??= Shape.Ellipsoid(0.34f, 0.38f, 0.34f, sides: 14).Move(0, -0.05f)
        + Shape.Sphere(0.085f, sides: 8).Move(0, 0.01f, 0.15f) + Shape.Torus(0.1f, 0.04f, sides: 12).Move(0, 0.13f);

    private static Shape Moustache => field ??=
        Shape.Tube(
            [(0, 0.285f, 0.41f), (0.1f, 0.25f, 0.41f), (0.2f, 0.26f, 0.37f), (0.23f, 0.33f, 0.35f)],
            [0.03f, 0.045f, 0.03f, 0.012f], sides: 6)
            .Paired().Paint(Palette.Ink);

    private static Shape Belt => field ??= Shape.Torus(0.28f, 0.05f, sides: 18).Scale(1, 1.5f, 0.9f).Paint(Palette.Ink)
        + ShowProps.Coin.Scale(0.42f).Turn(90, 0, 0).Move(0, 0, 0.3f);

    private static ParticleStyle Stars =>
        Effects.Sparkle with { Burst = 9, Sprite = EffectSprites.Star, Size = (0.3f, 0.55f), Speed = (4, 8) };

    /// <summary>
    /// The mascot has to be built first, as the gloves hang on the hand joints that it brings.
    /// </summary>
    public static SceneObject Gloved(SceneObject figure, Color suit, Color gloves)
    {
        figure.Mascot(suit);
        foreach (var hand in new[] { Joints.LeftHand, Joints.RightHand })
            figure.Require(hand).Child("Glove").Model(Glove, Materials.Plastic(), gloves);
        return figure;
    }

    /// <summary>
    /// The collider and body sit on the outer object, while the figure hangs below "Shown" with its
    /// StepBlend. The box is 3 high around a centre at 1.5, so it stands on the ground.
    /// </summary>
    public static SceneObject AddPlayer(SceneObject root, float z)
    {
        var owner = root.Child("Player").At(0, 0, z).With(new Body3D { IsKinematic = true })
            .With(new BoxCollider3D { Size = new(1.2f, 3, 1), Center = new(0, 1.5f, 0) });
        var player = owner.Add(new Player { Blend = owner.Child("Shown").Add<StepBlend>() });
        var figure = Gloved(player.Blend.Owner.Child("Figure").Scaled(PlayerScale), Cast.PlayerColor, Palette.Coral);
        Train(player, figure, PlayerPunchSeconds);

        var following = Stars with { FollowsEmitter = true, Burst = 14, Speed = (7, 13), Size = (0.6f, 1) };
        player.addHpEffect = AddEffect(owner, "addHpEffect", following with { Sprite = Icons.RedHeart, Colors = [] }, Sounds.SoapPop);
        var dizzy = following with { Colors = [Palette.Violet, Palette.Sun] };
        player.minusHpEffect = AddEffect(owner, "minusHpEffect", dizzy, Sounds.Squish);
        return owner;
    }

    /// <summary>
    /// Turned half round before Train is called, since Train reads which way the owner faces to
    /// place the stars.
    /// </summary>
    public static SceneObject AddBoss(SceneObject root, float z)
    {
        var owner = root.Child("Boss").At(0, 0, z).Turned(0, 180, 0);
        var figure = Gloved(owner.Child("Figure").Scaled(BossScale), Palette.Amber, Palette.Violet);
        figure.Require(Joints.Head).Prop("Moustache", Moustache, shadow: false).Prop("Crown", ShowProps.Crown).At(0, 0.68f);
        figure.Require(Joints.Chest).Prop("Belt", Belt, shadow: false).At(0, 0.04f);
        // Boss.Wake plays "Idle" through the animator, so Train has to have set it before the boss
        // wakes.
        Train(owner.Add<Boss>(), figure, BossPunchSeconds);
        return owner;
    }

    /// <summary>
    /// Entry i of the punches and entry i of the hits belong together, because TakeHit plays the
    /// hit with the index of the punch that landed. The boss's left punch has index 1, for
    /// instance, and gives the player "hit_2", the hit on the right. Reorder both arrays or
    /// neither.
    /// </summary>
    private static void Train(Boxer boxer, SceneObject figure, float punchSeconds)
    {
        FigureMove[] punches = [FigureMoves.RightPunch, FigureMoves.LeftPunch, FigureMoves.LowPunch];
        FigureMove[] hits = [FigureMoves.HitOnTheLeft, FigureMoves.HitOnTheRight, FigureMoves.HitInTheBelly];
        // The cue sits on the figure so that each punch can sound it 0.05 into the clip. The
        // uppercut's event looks upwards for its Boxer, so the figure must stay below the object
        // that holds it.
        boxer.animator = figure.With(new SoundCue { Clips = [Sounds.Swish], Volume = 0.5f }).Acts(
        [
            FigureMoves.Idle.As("Idle"), FigureMoves.Run.As(Boxer.Running), FigureMoves.Guard.As(Boxer.Guard),
            FigureMoves.Pant.As("idle_injured"), FigureMoves.FlyBack.As(Boxer.KnockedOut),
            FigureMoves.Uppercut.As(Boxer.Uppercut)
                .Event<Animator>(FigureMoves.Uppercut.Impact, body => body.Owner.GetAbove<Boxer>()!.attackEvent()),
            .. punches.Select((move, i) => move.As(Boxer.Punches[i], punchSeconds).Event<SoundCue>(0.05f, cue => cue.Play())),
            .. hits.Select((move, i) => move.As(Boxer.Hits[i], HitSeconds)),
        ]);
        boxer.animator.Softness = 0.07f;
        // Right.X is 1 for the player and -1 for the boss, who is turned round. The boss's local
        // -0.7 therefore points the same way in the scene as the player's 0.7, and both bursts
        // appear on one side.
        boxer.penxueEffect = AddEffect(boxer.Owner, "penxueEffect", Stars, Sounds.Punch).At(0.7f * boxer.Owner.Right.X, 2.7f, 0.6f);
    }

    /// <summary>
    /// Hidden until Boxer.ShowEffect switches it on; that method requires both the particles and
    /// the sound cue, so an effect needs the two of them.
    /// </summary>
    private static SceneObject AddEffect(SceneObject owner, string name, ParticleStyle style, AudioClip sound) =>
        owner.Child(name).At(0, 2.4f, -0.6f).Hidden().With(new SoundCue { Clips = [sound] }).AddParticles(style).Owner;
}
