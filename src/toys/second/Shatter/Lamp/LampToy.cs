/*
 * Sets up the light-bulb scene in two stages. AddTo registers the bulb template under the path
 * that LampManager names, and Build lays out the night view, the Shatterer, the glass sound and
 * the manager. Build also hooks the spark system to the manager's Burst, so the manager needs to
 * know nothing about particles.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>A lit bulb that sails past a brick wall at night.</summary>
public sealed class LampToy : ToyTemplate
{
    private static readonly Color Night = Color.Hex(0x2A2745);

    public override ToyCard Card => new("LAMP", Title: ("打灯泡", "Light bulbs"), Hint: ("点中飞过的灯泡", "Tap the flying bulb"));

    private static ParticleStyle Sparks => Effects.Starburst with
    {
        Burst = 45,
        Colors = [Palette.Sun, Palette.Amber, Palette.Paper],
        Lifetime = (0.35f, 0.8f),
        Speed = (3, 10),
    };

    public override void AddTo(Content content)
    {
        base.AddTo(content);
        content.AddTemplate(LampManager.LampPath, Bulb.Build);
    }

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Night, height: 11.4f, target: new(0, -0.5f, -3.5f)).WithoutGround()
            .WithBackdrop(Art.Sprite("alley"));
        (stage.Camera.SkyLight, stage.Camera.GroundLight) = (Color.Hex(0x6468A8), Color.Hex(0x45406E));
        (stage.Light.Color, stage.Light.Intensity, stage.Light.ShadowStrength) = (Palette.Mist, 0.3f, 0);
        stage.UiCounter();

        root.Child("Shatterer").Add(new Shatterer { Count = 22, Force = 4.5f, Drift = new(0, 1.5f, -1) });
        root.Add(new AudioSource { Clip = Sounds.GlassShatter });
        // BurstAt is handed over as a delegate, not called here: the sparks stay idle in their own
        // child until Burst runs it.
        root.Add<LampManager>().Burst.Add(root.Child("Sparks").AddParticles(Sparks).BurstAt);
    }
}
