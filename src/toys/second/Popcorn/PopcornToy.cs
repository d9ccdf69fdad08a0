/*
 * Puts together the cob, its sounds and its effects around a StartManege, which then runs the
 * game. That component finds its counter at "Canvas/Text" and its two sounds on the cob and the
 * husk, so names and places matter here. Its signals drive the flying popcorn, the confetti and
 * the final chime.
 */
using Orvel;

namespace Pacifolium.SecondToys;

/// <summary>A cob of corn in a summer field, whose kernels pop under the finger.</summary>
public sealed class PopcornToy : ToyTemplate
{
    /// <summary>Seen from this side, a piece of popcorn appears right in front of its kernel.</summary>
    private const float Yaw = -45;
    /// <summary>
    /// StartManege records this height as the place each new cob slides down from, until it reaches
    /// 0.
    /// </summary>
    private const float StartY = 19;

    public override ToyCard Card => new("Popcorns", Title: ("爆米花", "Popcorn"), Hint: ("滑过玉米粒", "Drag over the kernels to pop them"));

    private static Sprite Popcorn => Art.Sprite("popcorn");

    private static ParticleStyle Flying => new()
    {
        Burst = 1,
        Sprite = Popcorn,
        Nozzle = Nozzle.Fan(85, 0.1f),
        Lifetime = (1.6f, 1.8f),
        Speed = (8, 17),
        Gravity = new(0, -26, 0),
        Size = (0.95f, 1.35f),
        AlphaOverLife = null,
        Angle = (0, 360),
        Spin = (-300, 300),
    };

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        // ObjectPool loads the piece by this folder and name, so both have to match what
        // StartManege asks for.
        content.AddTemplate(
            ObjectPool.Folder + StartManege.PopcornName,
            piece => piece.Turned(0, Yaw, 0).Sprite(Popcorn.Sized(1.25f)).Add<AnimCornGrain>());
    }

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Mist, height: 21, yaw: Yaw, target: new(0, 0.4f, 0), fieldOfView: 20)
            .Orthographic().WithoutGround().WithBackdrop(Art.Sprite("field"));
        stage.Camera.GroundLight = Palette.Butter.Darker(0.25f);
        var cob = root.Child("Corn").At(0, StartY).With(new AudioSource { Clip = Sounds.PopcornPop });
        cob.Canvas().Label("Text", "0", 140, stage.TextColor).Bold().Pin(Anchor.Top, 0, -135);
        Part(cob, "Core").Model(Cob.Core, Materials.Matte(), shadow: false);
        Part(cob, "Stalk").Model(Cob.Stalk, Materials.Rubber(), shadow: false);
        var game = cob.Add(new StartManege { skin = Part(cob, "Husk"), grain = Part(cob, "Kernels") });
        // The crunch belongs on the husk itself, since StartManege takes its second sound from
        // there.
        game.skin.Model(Cob.Husk, Materials.Rubber(), shadow: false).Add(new AudioSource { Clip = Sounds.Crunch, Volume = 0.25f });
        Cob.BuildKernels(game.grain);
        game.Popped.Add(Part(root, "Flying").AddParticles(Flying).BurstAt);
        game.Finished.Add(Part(root, "Confetti").At(0, -4).Scaled(2).AddParticles(Effects.Confetti).Play);
        game.Finished.Add(root.Add(new AudioSource { Clip = Sounds.Success }).Play);
    }

    /// <summary>
    /// The same yaw for each part keeps core, stalk, husk and kernels in line with one another and
    /// facing the camera.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name) => parent.Child(name).Turned(0, Yaw, 0);
}
