/*
 * Fills an evening sky with 18 bubbles spread over the full height of the view. Each one carries a
 * BubbleDrift that moves it up and round, and a Bolla that pulses it and handles touch and
 * dissolving. The two share only the object's position, which Bolla resets after a burst and
 * BubbleDrift carries on from. Build also links each bubble's Popped signal to a spray of its own.
 */
namespace Pacifolium.FirstToys;

/// <summary>Soap bubbles that rise through an evening sky.</summary>
public sealed class SoapBubblesToy : ToyTemplate
{
    private const int Count = 18;

    private static readonly ParticleStyle Spray = Effects.Droplets with
    {
        Burst = 26,
        Colors = [Color.White, Palette.Blush, Palette.Mist, Palette.Mint],
        Nozzle = Nozzle.Circle(0.45f),
        Speed = (1.2f, 3.2f),
        Gravity = new(0, -5, 0),
        Drag = 2.5f,
        Size = (0.04f, 0.1f),
    };

    public override ToyCard Card => new("BOLLE", Title: ("肥皂泡", "Soap bubbles"), Hint: ("点破肥皂泡", "Touch a bubble to burst it"));

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 4 });
        Stage.Flat(root, Palette.Mist);
        root.Child("Sky").Sprite(Art.Sprite("sky").Sized(5.625f));

        var all = root.Add<Bolle>();
        all.materialeBolle = Materials.Unlit();
        all.materialeBolle.Blend = Blend.Alpha;
        var (film, pops) = (Art.Sprite("bubble").Sized(1), Sounds.Variants(4, Sounds.SoapPop));
        for (var i = 0; i < Count; i++)
        {
            // Golden-ratio steps spread the bubbles across the view with no clumps and no pattern.
            var height = Maths.Mix(-BubbleDrift.Reach, BubbleDrift.Reach, (float)i / Count);
            // Bubble 3 gives 1.854, of which 0.854 is kept, so it starts at x = 1.56.
            var place = new Vector3(Maths.Mix(-2.2f, 2.2f, i * 0.618f % 1), height, 0);
            // A step other than the one for x keeps the size from following the column.
            var size = Maths.Mix(0.8f, 1.85f, i * 0.41f % 1);
            var bubble = root.Child("Bubble").At(place).Scaled(size).Sprite(film, order: 1);
            // The material is shared, while Bolla sets the dissolve threshold on its own
            // renderer's Values, so one bubble can fade alone.
            bubble.Require<Renderer>().Material = all.materialeBolle;
            // Bolla requires a Collider2D in Start and compares touches with it; as a trigger it
            // blocks nothing.
            bubble.Add(new CircleCollider2D { IsTrigger = true });
            bubble.Add<BubbleDrift>().RiseSpeed = Rng.Range(0.55f, 0.95f);
            var bolla = bubble.Add(new Bolla { velocitaAnimazione = Rng.Range(1.4f, 2.4f), tempoAnimazione = 0.35f, suoni = pops });
            bolla.Popped.Add(bubble.Child("Spray").AddParticles(Spray).Play);
            all.bolle.Add(bubble);
        }
    }
}
