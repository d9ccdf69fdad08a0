/*
 * Sets up the sand garden's objects and hands them to a ZenGarden component, whose fields are
 * filled here step by step. Groove makes hidden trails as patterns for the finger and the rake,
 * and Combed gives each trail or ring a material with its own number of furrows. Stones, rake and
 * wave are sprites layered by the order constants. The camera and the wave button hang from the
 * frame, so they move along with it.
 */
namespace Pacifolium.FirstToys;

/// <summary>A wooden tray of sand with two stones, a rake and a button that calls the wave.</summary>
public sealed class SandGardenToy : ToyTemplate
{
    private const int BlockingLayer = 8;
    private const int WaveButtonLayer = 9;
    /// <summary>
    /// These orders settle what covers what. StoneOrder + 1 is used too, by the wet stones and the
    /// rake's shadow, so the free 3 between stone and wave must stay free.
    /// </summary>
    private const int RingOrder = 1;
    private const int StoneOrder = 2;
    private const int WaveOrder = 4;
    private const int FrameOrder = 5;
    private const int ToolOrder = 6;
    private const float ScreenWidth = 5.625f;
    private const float FurrowWidth = 0.2f;

    public override ToyCard Card => new("ZEN", Title: ("枯山水", "Sand garden"), Hint: ("画沙，拖动耙子", "Draw in the sand, drag the rake"));

    private static SoundClip Raking => field ??= Sounds.SandLoop.Sound.Fade(0.05f, 0.9f).Clip(-4);

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Flat(root, Palette.Linen).WithBackdrop(Art.Sprite("sand"));
        var garden = root.Add(new ZenGarden { suonoSabbia = Raking, suonoOnda = Sounds.Wave });
        garden.layerMaskRastrello = LayerMask.Of(BlockingLayer, WaveButtonLayer);
        garden.layerMaskBottoneCancellaOnda = LayerMask.Of(WaveButtonLayer);
        garden.ditaObj = [root.Child("Finger"), root.Child("Finger")];
        garden.prefabScia = Groove(root, furrows: 2, roundEnds: true);
        garden.struttura = root.Child("Frame").Sprite(Art.Sprite("tray").Sized(ScreenWidth), FrameOrder);
        // The garden receives only the wet look of each stone, since Stone returns that renderer
        // and not the place.
        garden.sassi = [Stone(root.Child("Stone").At(1.15f, 2.3f), 1), Stone(root.Child("Stone").At(-1.35f, -1.85f), 0.68f)];

        // The frame comes nearer for as long as anyone draws, so the camera backs away with it.
        stage.Camera.Owner.SetParent(garden.struttura);
        stage.Camera.Far = 20000;
        BuildRake(garden);
        BuildWave(garden);
    }

    /// <summary>
    /// A new material is made for each call because the furrow count is stored in it; a shared one
    /// would give every groove the same count.
    /// </summary>
    private static Material Combed(int furrows)
    {
        var material = new Material { Shader = new(Art.Text("groove.glsl")) };
        material.SetFloat("_Furrows", furrows);
        return material;
    }

    /// <summary>
    /// Width grows with the count, so a furrow is 0.2 wide in every groove: 0.4 for the finger's
    /// two and 1 for the rake's five. The endless lifetime keeps a groove from fading by itself.
    /// </summary>
    private static SceneObject Groove(SceneObject root, int furrows, bool roundEnds) =>
        root.Child("Groove").Hidden().Tagged(ZenGarden.GrooveTag).With(new Trail
        {
            Width = furrows * FurrowWidth,
            Spacing = 0.18f,
            Lifetime = float.PositiveInfinity,
            HasRoundEnds = roundEnds,
            Material = Combed(furrows),
        });

    /// <summary>A stone in its raked rings; returns its wet look.</summary>
    private static SpriteRenderer Stone(SceneObject place, float size)
    {
        const int Steps = 60;
        var ring = Enumerable.Range(0, Steps + 2).Select(i => (Vector2.AtAngle(i * 360f / Steps) * (0.72f * size + 0.2f)).WithZ(0));
        place.Add(new Line
        {
            Points = [.. ring],
            IsLocal = true,
            Width = 3 * FurrowWidth,
            HasRoundEnds = false,
            Material = Combed(3),
            SortingOrder = RingOrder,
        });
        place.Child("Dry").Sprite(Art.Sprite("stone").Sized(1.9f * size), StoneOrder);
        // The wet picture lies exactly over the dry one and starts fully transparent, so raising
        // its alpha is enough to wet the stone.
        return place.Child("Wet").Sprite(Art.Sprite("stone-wet").Sized(1.9f * size), StoneOrder + 1, Color.White.WithAlpha(0))
            .Require<SpriteRenderer>();
    }

    private static void BuildRake(ZenGarden garden)
    {
        // The pivot is near the lower end of the picture, so the rake is placed and turned about
        // its head. The first collider is centred there, and the second covers the handle from 0
        // up to 2.3.
        var look = Art.Sprite("rake").Sized(1.4f).Pivoted(0.5f, 0.12f);
        garden.rastrello = garden.Owner.Child("Rake").At(1.3f, -2.3f).Turned(0, 0, 14).OnLayer(BlockingLayer).Sprite(look, ToolOrder)
            .With(new BoxCollider2D { Size = new(1.3f, 0.55f) })
            .With(new BoxCollider2D { Size = new(0.5f, 2.3f), Center = new(0, 1.15f) })
            .With(new SandRake
            {
                Garden = garden.Owner,
                GroovePrefab = Groove(garden.Owner, furrows: 5, roundEnds: false),
                Range = new(-2.3f, -3.1f, 4.6f, 6.8f),
            });
        // The shadow uses the rake's size and pivot so that the outlines match, and its order of 3
        // lays it over the stones but under the wave.
        garden.rastrello.Child("Shadow").Sprite(Art.Sprite("rake-shadow").Sized(1.4f).Pivoted(0.5f, 0.12f), StoneOrder + 1)
            .Add(new ShadowSprite { parent = garden.rastrello, offset = new(0.07f, -0.1f, 0) });
    }

    private static void BuildWave(ZenGarden garden)
    {
        var root = garden.Owner;
        (garden.ondaBasso, garden.ondaAlto) = (root.Child("Low").At(0, -8.6f), root.Child("High").At(0, 0.9f));
        // The wave starts at the low marker, 8.6 below the middle. Its renderer is fetched on the
        // next line, so the sprite must be added first.
        garden.ondaTrans = root.Child("Wave").At(garden.ondaBasso.LocalPosition).Sprite(Art.Sprite("wave").Sized(ScreenWidth), WaveOrder);
        garden.onda = garden.ondaTrans.Require<SpriteRenderer>();
        (garden.tempoOndaEntra, garden.tempoSu, garden.tempoOndaEsci) = (1.3f, 0.1f, 1.6f);
        (garden.ondaEntra, garden.ondaEsci) = (Ease.OutQuad, Ease.InQuad);

        // Its order of 7 draws the button over the rake, and its own layer lets a mask single it
        // out.
        var button = garden.struttura.Child("WaveButton").At(0, -3.78f).OnLayer(WaveButtonLayer)
            .Sprite(Art.Sprite("wave-button").Sized(1.05f), ToolOrder + 1).With(new CircleCollider2D { Radius = 0.5f });
        garden.WaveBegan.Add(button.Add(new Jiggle { Swell = new(-0.2f) }).Play);
    }
}
