/*
 * Sets up a pencil that shortens as the finger circles the sharpener. Build makes the models,
 * hands them to a Matita and connects the signals: the finger pane on the dial feeds Tocca and
 * Gira, Shaved goes to the pile of curls, and Replaced repaints the pencil and plays a chime.
 * Matita changes the body's length, and PencilTrim then brings the eraser and the shadow after it.
 * The sharpener and the pencil sit under a bench that is turned by Yaw.
 */
using static Pacifolium.FirstToys.PencilModels;

namespace Pacifolium.FirstToys;

/// <summary>A pencil in a sharpener, on the page of a sketchbook.</summary>
public sealed class PencilSharpenerToy : ToyTemplate
{
    private const float Yaw = 14;
    private const int Curls = 24;

    public override ToyCard Card => new("MATITA", Title: ("削铅笔", "Sharpener"), Hint: ("顺时针画圈", "Circle the sharpener clockwise"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Mist, height: 10.2f, pitch: 62, target: new(0.2f, 0, 1.6f));
        var camera = stage.Camera.Owner;
        var page = Materials.Unlit(texture: Art.Texture("page", 900));
        root.Child("Page").At(0, -0.02f, 2).Model(Shape.Plane(9, 16).UvFromAbove(), page, shadow: false);

        var bench = root.Child("Bench").Turned(0, Yaw, 0);
        bench.Child("Casing").Model(Casing, Materials.Plastic(Palette.Teal));
        bench.Child("Blade").Model(Blade, Materials.Ceramic());
        var trim = BuildPencil(bench);
        // This is the bench's point (0, 0, -1), the middle of the casing, turned by 14 degrees:
        // -sin 14 is -0.24 and -cos 14 is -0.97. It hangs on the root, so a new Yaw needs new
        // numbers here. The dial lies flat, so that angles are measured in the plane of the page.
        var dial = root.Child("Dial").At(-0.24f, AxisHeight, -0.97f).Turned(90, 0, 0);
        var blade = bench.Child("Mouth").At(-0.1f, 1, -0.8f);
        // The fields describe a new pencil that is already in, so lunghezzaNormalizzata is set to
        // 0 against its default of 1. Six circles use a pencil up. The In mark takes the pencil's
        // present place, so that each replacement returns to where the first one stood.
        var toy = root.Add(new Matita
        {
            manico = trim.Body,
            ombraMatita = trim.Shadow,
            containerMatita = trim.Owner,
            lunghezza = Matita.NewLength,
            lunghezzaNormalizzata = 0,
            particelle = blade.AddParticles(Crumbs()),
            suoniTempera = Sounds.Variants(4, Sounds.Shave),
            centroAngolo = dial,
            modificatoreRotazione = 1,
            maxGirata = 6 * 360,
            matitaInserita = true,
            sogliaTempera = 24,
            telecamera = camera,
            posCameraInizio = root.Child("CameraStart").At(camera.Position),
            posCameraFine = root.Child("CameraEnd").At(camera.Position + camera.Forward * 2.5f + new Vector3(-0.3f, 0, -1.5f)),
            scrittaPunti = stage.Counter(),
            matitaNelTemperino = bench.Child("In").At(trim.Owner.LocalPosition),
            matitaFuoriDalTemperino = bench.Child("Out").At(0, AxisHeight, 11),
            velocitaInserimento = 0.5f,
            velocitaUscita = 0.4f,
            curvaInserimento = Ease.OutQuad,
            curvaUscita = Ease.InOutSine,
            istruzioni = root.Child("Arrows").At(dial.Position.WithY(0.15f)).Model(Arrows, Materials.Plastic(Palette.Coral)),
        });
        toy.Shaved.Add(BuildPile(blade, trim.Lacquer).Shed);
        toy.Replaced.Add(trim.Repaint);
        toy.Replaced.Add(root.Add(new AudioSource { Clip = Sounds.Chime, Volume = 0.6f }).Play);
        var finger = FingerPane.On(dial);
        finger.onPress.Add(toy.Tocca);
        finger.onKeep.Add(toy.Gira);
    }

    private static PencilTrim BuildPencil(SceneObject bench)
    {
        var holder = bench.Child("Pencil").At(0, AxisHeight, -0.2f).Model(Point, Materials.Matte());
        var lacquer = Materials.Plastic(Color.Hex(0xFBBF3B));
        var end = holder.Child("End").Model(Ferrule, Materials.Metal());
        end.Child("Eraser").Model(Eraser, Materials.Rubber(Color.Hex(0xF59AA4)));
        // The shadow hangs on the bench and not on the pencil, which spins about its axis and
        // would swing the shadow round with it.
        var shadow = bench.Child("Shadow").At(0, 0.01f);
        shadow.Child("Blot").At(0, 0, 2.2f).Turned(90, 0, 0).Scaled(1.5f, 6)
            .Sprite(EffectSprites.Glow.Sized(1), color: Palette.Ink.WithAlpha(0.3f));
        // Body is one unit long, so its z scale is the length of the pencil, which PencilTrim
        // reads to place the end.
        var body = holder.Child("Body").Scaled(1, 1, Matita.NewLength).Model(Body, lacquer);
        return holder.Add(new PencilTrim { Body = body, Eraser = end, Shadow = shadow, Lacquer = lacquer });
    }

    private static ShavingPile BuildPile(SceneObject blade, Material lacquer)
    {
        var wood = Materials.Paper();
        var curls = Enumerable.Range(0, Curls).Select(_ => blade.Child("Curl").Model(Curl, wood).Hidden()).ToArray();
        foreach (var curl in curls)
            curl.Child("Edge").Model(CurlEdge, wood);
        return blade.Add(new ShavingPile { Curls = curls, Lacquer = lacquer });
    }

    private static ParticleStyle Crumbs() => new()
    {
        Burst = 3,
        Nozzle = Nozzle.Cone(55, 0.2f),
        Speed = new(2, 4),
        Gravity = new(0, -12, 0),
        Lifetime = 0.6f,
        Size = new(0.04f, 0.11f),
        Spin = new(-400, 400),
        Colors = [Cedar, Cedar.Darker(0.2f), Palette.SoftInk],
    };
}
