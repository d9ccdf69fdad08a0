/*
 * Makes six domino templates, one for each pip pattern, from shapes built once and shared. The
 * body's long side is its local z, so Upright turns it on end, and the model child is turned back
 * to match. The tag set here is what BottoneCard checks to tell dominoes from other things.
 */
using KVB;

namespace Pacifolium.SecondToys;

/// <summary>The model and body of a domino.</summary>
internal static class Domino
{
    public const int Layer = 9;
    public const float Height = 1.04f;

    private const float Width = 0.56f;
    private const float Thickness = 0.15f;
    private const float Mass = 4;
    private const float PipStep = 0.135f;

    /// <summary>The pips of 1 to 6, as places in a three-by-three grid.</summary>
    private static readonly int[][] Pips = [[4], [0, 8], [0, 4, 8], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    private static Shape[] Models => field ??= [.. Enumerable.Range(0, Pips.Length).Select(Model)];

    public static List<Template> Templates() =>
        [.. Models.Select(model => Template.Of("Domino", card => Build(card, model)))];

    private static void Build(SceneObject card, Shape model)
    {
        // The body lies flat in its own space and is stood on end.
        card.LocalRotation = ControllerDominoCard.Upright;
        // Local z points down when the card stands, so this puts the model's grounded base at the
        // foot of the body. DominoSetter.Ripple can then scale the model up from the table.
        card.Child("Model").At(0, 0, Height / 2).Turned(-90, 0, 0).Model(model, Materials.Plastic());
        card.Tagged(SceneTags.Domino).OnLayer(Layer)
            .With(new BoxCollider3D { Size = new(Width, Thickness, Height), Surface = new(0.2f, 0) })
            .Add(new Body3D { Mass = Mass });
    }

    private static Shape Model(int index)
    {
        // The upper half shows index + 1 pips and the lower half the pattern three further on,
        // wrapping round: index 4 gives 5 over 2.
        var face = Half(index).Move(0, Height / 4) + Half((index + 3) % Pips.Length).Move(0, -Height / 4)
            + Shape.Flat(Outline.Rectangle(Width * 0.75f, 0.025f));
        // The marks float 0.004 off the tile so that they don't flicker against its face, and
        // Paired repeats them on the other side.
        var marks = face.Move(0, 0, -Thickness / 2 - 0.004f).Paint(Palette.Paper).Paired(Vector3.UnitZ);
        var tile = Shape.Detailed(0.6f, () => Shape.Box(Width, Height, Thickness, 0.04f));
        return (tile.Paint(Palette.Rainbow[index]) + marks).Grounded();
    }

    /// <summary>
    /// A place is split into column and row: 5 is column 2, row 1, so its pip sits at x = 0.135, y
    /// = 0.
    /// </summary>
    private static Shape Half(int index) => Shape.Merge(Pips[index].Select(place =>
        Shape.Flat(Outline.Circle(0.052f, 8)).Move((place % 3 - 1) * PipStep, (place / 3 - 1) * PipStep)));
}
