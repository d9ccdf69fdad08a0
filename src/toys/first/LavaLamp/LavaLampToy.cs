/*
 * Simulates wax as bodies without pictures of their own, and draws them all with one shader on the
 * liquid's sprite. BuildBlob makes a body for each entry in Blobs, and its WaxBlob pushes it about
 * and writes its place and size to the liquid's uniforms. LavaLamp swings the force of a current
 * through the lamp, while Accelerometro receives the same bodies.
 */
namespace Pacifolium.FirstToys;

/// <summary>A lava lamp on a bedside table at night.</summary>
public sealed class LavaLampToy : ToyTemplate
{
    // As many as wax.glsl has uniforms for: x, y and radius.
    private static readonly Vector3[] Blobs =
    [
        new(-0.4f, -1.1f, 0.52f), new(0.45f, -0.2f, 0.44f), new(-0.35f, 0.7f, 0.38f), new(0.1f, 1.9f, 0.34f),
        new(0.6f, -1.4f, 0.3f), new(0.4f, 1.1f, 0.24f), new(-0.75f, -0.1f, 0.2f),
    ];

    public override ToyCard Card =>
        new("LAVALAMP", Title: ("熔岩灯", "Lava lamp"), Hint: ("倾斜手机", "Tilt with arrow keys"));

    private static SoundClip Gloop => field ??=
        (Timbre.Bubble(150, 0.28f, 2) + Timbre.Bubble(230, 0.16f, 2).At(0.09f) * 0.4f).LowPass(1200).Room().Clip(-3);

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 10 });
        Stage.Flat(root, Color.Hex(0x2A2048)).WithBackdrop(Art.Sprite("lamp"));
        var liquid = root.Child("Liquid").At(0, 0.55f).Sprite(Art.Sprite("liquid"), order: 1).Require<Renderer>();
        liquid.Material = Materials.Unlit();
        (liquid.Material.Blend, liquid.Material.Shader) = (Blend.Alpha, new(Art.Text("wax.glsl")));
        // Follows the glass, 1.38 to each side at its widest and 0.64 at the top, where the
        // largest blob, of radius 0.52, still fits.
        LoosePieces.Enclose(root, new(-1.3f, -2), new(1.3f, -2), new(1.38f, -1.2f), new(0.64f, 3), new(-0.64f, 3), new(-1.38f, -1.2f));

        var current = root.Child("Current").At(0, 0.5f, 1).With(new BoxCollider2D { Size = new(3, 5), IsTrigger = true });
        // From one limit to the other is a change of 1, so at 0.1 a second each swing takes about
        // ten seconds.
        root.Add(new LavaLamp { areaEffector = current.Add<AreaEffector2D>(), forzaMassima = 0.5f, velocita = 0.1f });
        SceneObject[] blobs = [.. Blobs.Select((_, i) => BuildBlob(root, liquid, i))];
        root.Add(new Accelerometro { palle = blobs, potenzaInclinazione = 2.5f, potenzaShake = 0.5f });
        root.AddLoop(Sounds.WaterLoop, volume: 0.15f, pitch: 0.5f);
    }

    private static SceneObject BuildBlob(SceneObject root, Renderer liquid, int index)
    {
        // Z holds the radius, which is why the position below replaces it with 0.
        var radius = Blobs[index].Z;
        var blob = root.Child("Blob").At(Blobs[index].WithZ(0)).OnLayer(LoosePieces.Layer);
        blob.Add(new CircleCollider2D { Radius = radius, Surface = new(Friction: 0), PassesThrough = LayerMask.Of(LoosePieces.Layer) });
        // Without gravity, the lift comes from WaxBlob and the current. Larger blobs get less
        // drag, 0.98 at radius 0.52 against 1.3 at 0.2; a radius has to stay below 1.5 to keep it
        // positive.
        var body = blob.Add(new Body2D { GravityScale = 0, Drag = 1.5f - radius, FreezesRotation = true });
        // The index names the uniform, from _Blob0 to _Blob6, so the entries of Blobs and the
        // shader have to agree in number.
        blob.Add(new WaxBlob { Body = body, Liquid = liquid, Uniform = $"_Blob{index}", Radius = radius });
        blob.Add(new Pallina { suono = Gloop, sogliaRumore = 0.5f });
        return blob;
    }
}
