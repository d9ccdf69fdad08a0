/*
 * Builds a bag that can tip in two directions and joins its touch zones to SaccoBoxe. Two hinged
 * bodies share a pivot at the top of the foot, and the bag and its zones ride on the second. A
 * press punches at once, while a held finger passes through SwipeZone and then through SaccoBoxe's
 * own check. SaccoBoxe answers each punch with torque and raises Punched, which plays the jiggles
 * and the shock ring.
 */
using static Pacifolium.FirstToys.BagModels;

namespace Pacifolium.FirstToys;

/// <summary>A free-standing punching bag in a boxing ring.</summary>
public sealed class PunchingBagToy : ToyTemplate
{
    private const int ZoneLayer = 9;
    private const float CentreWidth = 0.7f;
    private const float SideWidth = 1.1f;

    public override ToyCard Card =>
        new("SACCOBOXE", Title: ("打沙袋", "Punching bag"), Hint: ("点击或滑动出拳", "Click or swipe to punch"));

    private static ParticleStyle Stars => Effects.Sparkle with { Sprite = EffectSprites.Star, Burst = 9, Speed = (4, 8) };

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Mist, height: 10, pitch: 12, target: new(0, 3.5f, 0))
            .WithFloor(0).WithBackdrop(Art.Sprite("gym"));
        root.Child("Foot").Model(Foot, Materials.Plastic());

        var game = root.Add(new SaccoBoxe { tempoTraColpi = 0.28f, suonoPugno = Sounds.Punch, scrittaPugni = stage.Counter() });
        // The gimbal swings about x and the pole about z, one axis to each hinge. The gimbal has
        // to exist first, because the pole's joint is connected to it.
        game.astaX = Sprung(root.Child("Gimbal"), Vector3.UnitX, mass: 0.5f, stiffness: 55, mount: null);
        game.asta = Sprung(root.Child("Pole"), Vector3.UnitZ, mass: 2.2f, stiffness: 70, mount: game.astaX);
        game.asta.Owner.Model(Pole, Materials.Metal(Color.Hex(0xD5DAE6)));

        // The bag's origin is its middle, so half its height is added to put its base on the
        // pole's end.
        var bag = game.asta.Owner.Child("Bag").At(0, PoleLength + Height / 2);
        var leather = Materials.Plastic();
        (leather.Gloss, leather.Shine) = (0.5f, 0.9f);
        // The leather is a child of its own so that the jiggle swells only what is seen and leaves
        // the touch zones their size.
        game.Punched.Add(bag.Child("Leather").Model(Bag, leather).Add(new Jiggle { Swell = new(-0.12f, 0.05f, -0.12f) }).Play);
        game.Punched.Add(game.scrittaPugni.Owner.Add<Jiggle>().Play);
        BuildZones(game, bag);

        game.particellaTransform = root.Child("Hit");
        game.particellaTransformSystem = game.particellaTransform.AddParticles(Stars);
        // The shock ring is a child of the hit point. SaccoBoxe moves that point before it raises
        // Punched, so the ring opens where the finger struck.
        game.Punched.Add(game.particellaTransform.Child("Shock").AddParticles(Effects.Ring with { Lifetime = 0.3f }).Play);
    }

    /// <summary>A body that turns about the top of the foot and springs back upright. Its sphere only gives it inertia.</summary>
    private static Body3D Sprung(SceneObject part, Vector3 axis, float mass, float stiffness, Body3D? mount)
    {
        var body = part.At(0, FootHeight).With(new SphereCollider3D { Radius = 1 })
            .Add(new Body3D { Mass = mass, UsesGravity = false });
        part.Add(new HingeJoint3D { Axis = axis, Connected = mount, Stiffness = stiffness, Damping = 0.8f, Limits = (-26, 26) });
        return body;
    }

    private static void BuildZones(SaccoBoxe game, SceneObject bag)
    {
        // Aside is 0.9, so a side zone covers 0.35 to 1.45 and meets the centre zone's edge at
        // 0.35 without overlapping it.
        const float Aside = (CentreWidth + SideWidth) / 2;
        Zone(bag.Child("Centre"), CentreWidth).onPress.Add(game.ColpitoCentro);
        SideZone(bag.Child("Right").At(Aside, 0), game.ColpitoDestra, game.ColpitoDestraSwipe);
        SideZone(bag.Child("Left").At(-Aside, 0), game.ColpitoSinistra, game.ColpitoSinistraSwipe);
    }

    private static void SideZone(SceneObject zone, Action<Tocco> punch, Action<Tocco> swipe)
    {
        // The press goes straight to the punch; the swipe route is for a finger that is already
        // down and slides into or over the zone.
        var (touch, swipes) = (Zone(zone, SideWidth), zone.Add<SwipeZone>());
        touch.onPress.Add(punch);
        touch.onKeep.Add(swipes.Follow);
        swipes.Swiped.Add(swipe);
    }

    /// <summary>
    /// As a trigger the box feels touches without pushing the bodies about. It is 0.3 deeper and
    /// 0.4 taller than the bag, to catch a finger near the edge.
    /// </summary>
    private static Touchable Zone(SceneObject zone, float width) =>
        zone.OnLayer(ZoneLayer).With(new BoxCollider3D { Size = new(width, Height + 0.4f, 2 * Radius + 0.3f), IsTrigger = true })
            .Add(new Touchable { layerMask = LayerMask.Of(ZoneLayer) });
}
