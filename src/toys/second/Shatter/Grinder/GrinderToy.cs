/*
 * Registers the items as templates and puts the grinder's scene together. AddTo stores six of them
 * under the path that GrinderManager loads from. Build then joins the parts: Chewing supplies the
 * floor on which the Shatterer's fragments lie, and the manager's Ground signal starts both the
 * chewing and the crumbs.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A twin-roller shredder, with a belt that brings things to drop into it.</summary>
public sealed class GrinderToy : ToyTemplate
{
    /// <summary>
    /// Scales the unit-sized models, and also sets the collider's radius (0.9) and the drop from
    /// the waiting place to the belt (1).
    /// </summary>
    private const float ItemSize = 2;

    public override ToyCard Card => new("GRINDER", Title: ("粉碎机", "Shredder"), Hint: ("按住物品，松手粉碎", "Hold the item, then let go"));

    /// <summary>
    /// One crunch opens the clip, 26 more at varied pitch are scattered over 2.4 seconds, and a
    /// rasp and a rumble of 2.8 seconds lie beneath. The mix is made once and kept.
    /// </summary>
    private static SoundClip Grinding => field ??=
        (Sounds.Crunch.Sound
         + Timbre.Scatter(2.4f, 26, random => Sounds.Crunch.Sound.Pitched(random.Hertz(0.6f, 1.3f)), thinning: 1.6f) * 0.8f
         + Timbre.Rasp(2.8f, [34, 24, 40], 0.3f).LowPass(700).Shape(0, 1, 1, 0.8f, 0.5f, 0) * 0.5f
         + Timbre.Rumble(2.8f, 220).Shape(0, 1, 0.8f, 0.6f, 0) * 0.4f).Room().Clip();

    private static ParticleStyle Crumbs => Effects.Confetti with
    {
        Burst = 0,
        Rate = 45,
        Duration = Chewing.Seconds * 0.8f,
        Colors = [Palette.Paper, Palette.Sun, Palette.Linen],
        Nozzle = Nozzle.Cone(40, 0.7f),
        Lifetime = (0.4f, 0.7f),
        Speed = (3, 6),
        Gravity = new(0, -12, 0),
        Drag = 0,
        Size = (0.05f, 0.11f),
    };

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        // The number of entries must agree with Kinds in GrinderManager. The melon passes two
        // shapes, so that rind and flesh are separate models.
        content.AddNumbered(
            GrinderManager.ItemPath,
            item => BuildItem(item, Junk.Melon, Junk.MelonFlesh),
            item => BuildItem(item, Junk.AlarmClock),
            item => BuildItem(item, Junk.Duck),
            item => BuildItem(item, Junk.Television),
            item => BuildItem(item, Junk.Present),
            item => BuildItem(item, Junk.Doughnut));
    }

    protected override void Build(SceneObject root)
    {
        var machine = GrinderMachine.Build(root, beltY: GrinderManager.WaitingPlace.Y - ItemSize / 2);
        machine.AddLoop(Sounds.HumLoop, volume: 0.18f, pitch: 0.7f);
        // Needed before the Shatterer, which takes this component's HeightUnder as its floor.
        var chewing = machine.Add<Chewing>();
        root.Child("Shatterer").Add(new Shatterer
        {
            Count = 36,
            Force = 2.2f,
            Drift = new(0, 1.5f, 0),
            Lifetime = Chewing.Seconds + 0.4f,
            Destroys = true,
            Floor = chewing.HeightUnder,
        });

        // GrinderManager requires an AudioSource on the same object when it starts, so this one is
        // added along with it.
        root.Add(new AudioSource { Clip = Grinding });
        var grinder = root.Add<GrinderManager>();
        grinder.Ground.Add(chewing.Begin);
        grinder.Ground.Add(machine.Child("Crumbs").At(0, GrinderMachine.RollerTop).AddParticles(Crumbs).Play);
    }

    private static void BuildItem(SceneObject item, params Shape[] shapes)
    {
        // Gravity stays off while the item waits and is carried; GrinderItem finds this body and
        // turns it on at the drop. The tag is what its tap test looks for.
        item.Tagged(SceneTags.Target)
            .With(new SphereCollider3D { Radius = ItemSize * 0.45f, Surface = new(Friction: 0.1f, Bounce: 0.2f) })
            .With(new Body3D { UsesGravity = false })
            .With(new AudioSource { Clip = Sounds.CorkPop, Volume = 0.4f, PlayOnWake = true })
            .With(new Shatterable())
            .Add<GrinderItem>();

        // Items are set down on their faces. This stands the model up and leans it back towards the camera.
        var upright = item.Child("Upright").Turned(90 + 42, 0, 0).With(new PopIn());
        // Each shape gets its own child, all with the same turn and scale, so nested shapes stay
        // aligned.
        foreach (var shape in shapes)
            upright.Child("Model").Turned(0, 18, 0).Scaled(ItemSize).Model(shape, Materials.Plastic());
    }
}
