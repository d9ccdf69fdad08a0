/*
 * Sets up the button, its frames and its reward of stars. Build draws four caps from one SVG by
 * way of Cap, hands them to a Bottone as the frames for pressing, releasing and cancelling, and
 * ties a star burst to the button's event. The caps are drawn once here and shared between the
 * sequences.
 */
namespace Pacifolium.FirstToys;

/// <summary>One very large red button, which lights up as it bottoms out.</summary>
public sealed class BigButtonToy : ToyTemplate
{
    public override ToyCard Card => new("BOTTONE", Title: ("大按钮", "Big button"), Hint: ("按下去吧", "Go on, press it"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Butter).WithBackdrop(Art.Sprite("stand"));
        // A negative depth lifts the cap above its resting place. The release sequence uses that
        // frame twice in a row, which holds the overshoot longer before the cap settles.
        var (up, halfway, down, rebound) = (Cap(0, 0), Cap(55, 0.4f), Cap(104, 1), Cap(-18, 0));
        var cap = stage.Ui.Image("Button", up).Pin(0, 90);
        var button = cap.Owner.Add(new Bottone
        {
            sfondo = cap,
            velocitaAnimazione = 0.025f,
            spritePremuto = [halfway, down],
            spriteRelease = [down, halfway, up, rebound, rebound, up],
            spriteCancel = [halfway, up],
            suonoPremuto = Sounds.BigButtonDown,
            suonoLasciato = Sounds.BigButtonUp,
            randomPitchPremuto = 0.05f,
            randomPitchLasciato = 0.05f,
        });
        // The copy made by the with expression leaves the shared Sparkle preset as it was.
        var stars = Effects.Sparkle with
        {
            Sprite = Icons.Star,
            Colors = [Palette.Coral, Palette.Paper, Palette.Sky, Palette.Violet, Palette.Teal],
            Burst = 22,
            Nozzle = Nozzle.Fan(150, 1),
            Speed = (9, 19),
            Size = (0.3f, 0.65f),
            Lifetime = (0.6f, 1),
        };
        button.evento.Add(root.Child("Stars").At(0, 0.6f).AddParticles(stars).Play);
    }

    /// <summary>The cap, sunk by so many pixels and lit from within by a share of its lamp.</summary>
    private static Sprite Cap(int sunk, float glow) => Sprite.FromSvg(Art.Text("cap.svg")
        .Replace("translate(0 0)", FormattableString.Invariant($"translate(0 {sunk})"))
        .Replace("opacity=\"0\" id=\"lamp\"", FormattableString.Invariant($"opacity=\"{glow}\"")));
}
