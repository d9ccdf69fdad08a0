/*
 * Checks the pencil-sorting toy: how a palette is made, how pencils are shuffled, and what happens
 * when one is dropped or the row is complete. CustomGradient keeps the near colour in its own
 * field and the far one in its UiImage, so the palette tests read both. Random behaviour is
 * repeated hundreds of times and judged by rules that hold for each draw, or by wide bounds on the
 * total. ColorPencilManager is called directly where a finished row would be slow to reach by
 * hand.
 */
using KVB;
using Pacifolium.Tour;
using static Pacifolium.Tests.ToyTrial;

namespace Pacifolium.Tests.SecondToys;

public sealed class ColorPencilTests
{
    // A similar far end moves each channel 0.35 towards the middle; a contrasting one inverts it.
    [Theory]
    [InlineData(true, 0.2f, 0.6f, 0.5f, 0.55f, 0.25f, 0.85f)]
    [InlineData(true, 0.9f, 0.51f, 0, 0.55f, 0.16f, 0.35f)]
    [InlineData(false, 0.2f, 0.6f, 0.5f, 0.8f, 0.4f, 0.5f)]
    [InlineData(false, 1, 0, 0.25f, 0, 1, 0.75f)]
    public void APaletteIsTheSevenInnerEighthsBetweenItsEnds(bool similar, float r, float g, float b, float r2, float g2, float b2) =>
        Check("COLORPENCIL", player =>
        {
            var bar = player.Find<CustomGradient>();
            var (near, far) = (new Color(r, g, b), new Color(r2, g2, b2));
            var palette = similar ? bar.GetSimilar(near) : bar.GetContrast(near);
            player.Expect(bar.color == near && Close(bar.Owner.Require<UiImage>().Color, far), bar.Owner.Require<UiImage>().Color);
            // The two ends, index 0 and 8, are not part of the palette. Index 4 is the midpoint:
            // 0.2 and 0.55 give 0.375.
            player.Expect(palette.Select(shade => shade.index).SequenceEqual([1, 2, 3, 4, 5, 6, 7]));
            foreach (var shade in palette)
                player.Expect(Close(shade.color, Color.Mix(near, far, shade.index / 8f)) && shade.color.A == 1, shade);
        });

    [Fact]
    public void ANewPaletteIsSimilarOrContrastingWithEvenOdds() => Check("COLORPENCIL", player =>
    {
        var bar = player.Find<CustomGradient>();
        var similar = 0;
        for (var i = 0; i < 400; i++)
        {
            bar.RandomColor();
            var (near, far) = (bar.color, bar.Owner.Require<UiImage>().Color);
            // The kind of palette is not reported, so it is worked out from the far colour; a
            // colour that fits neither rule fails the test.
            var isSimilar = Close(far, new(Toward(near.R), Toward(near.G), Toward(near.B)));
            player.Expect(isSimilar || Close(far, new(1 - near.R, 1 - near.G, 1 - near.B)), (near, far));
            similar += isSimilar ? 1 : 0;
        }

        // About 200 of 400 are expected with a standard deviation of 10, so these bounds lie five
        // deviations out.
        player.Expect(similar is > 150 and < 250, similar);

        // A channel of exactly 0.5 counts as low and goes up, to 0.85.
        static float Toward(float channel) => channel > 0.5f ? channel - 0.35f : channel + 0.35f;
    });

    // A partner is drawn from every place but the last, so whatever was last always moves, and a pair always swaps.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    public void TheShuffleNeverLeavesTheLastItemLast(int count) => Check("COLORPENCIL", player =>
    {
        var manager = player.Find<ColorPencilManager>();
        var seen = new HashSet<string>();
        for (var i = 0; i < 500; i++)
        {
            var items = Enumerable.Range(0, count).ToList();
            var shuffled = manager.Shuffle(items);
            // The list is shuffled in place and returned, with no item lost or doubled.
            player.Expect(ReferenceEquals(shuffled, items) && shuffled.Order().SequenceEqual(Enumerable.Range(0, count)));
            // A single item has nowhere to go; with two, the rule leaves only 1,0.
            player.Expect(count == 1 ? shuffled[0] == 0 : shuffled[^1] != count - 1, string.Join(",", shuffled));
            seen.Add(string.Join(",", shuffled));
        }

        // One or two items have just one possible result, so variety is asked for from three up.
        player.Expect(count < 3 || seen.Count > 1);
    });

    [Fact]
    public void PutInOrderThePencilsAreCountedWithALongShakeAndANewPaletteFollowsTwoPointFourSecondsLater() => Check("COLORPENCIL", player =>
    {
        var manager = player.Find<ColorPencilManager>();
        var pencils = player.FindAll<ColorPencil>();
        var shakes = new List<int>();
        Device.Current.Vibrated += shakes.Add;
        // Each pencil goes into the slot that bears its index, which is the solved order, without
        // any dragging.
        foreach (var pencil in pencils)
            pencil.Owner.SetParent(manager.Owner.Require($"left_{pencil.colorIndex.index}"));
        // The shades are copied before the new palette comes, because the same pencils are given
        // new ones.
        var shades = pencils.Select(pencil => pencil.colorIndex).ToList();
        var solved = manager.count;
        manager.JudgeFinish();
        player.Expect(manager.count == solved + 1 && manager.Owner.Require("Canvas/Text").Require<UiText>().Text == $"{solved + 1}");
        player.Expect(!manager.is_start && shakes.LastOrDefault() == 800 && manager.Owner.Require<AudioSource>().IsPlaying, shakes);

        // A press during the pause must not pick up a pencil.
        player.Press(pencils[0]);
        player.Expect(manager.select_pencil is null);
        player.Release();
        player.Wait(2.35f);
        player.Expect(!manager.is_start);
        player.Wait(0.1f);
        // The pencils have new shades by the time play starts again.
        player.Expect(manager.is_start && !pencils.Select(pencil => pencil.colorIndex).SequenceEqual(shades));
    });

    [Fact]
    public void APencilLetGoAwayFromTheOthersGoesBackToItsSlot() => Check("COLORPENCIL", player =>
    {
        var manager = player.Find<ColorPencilManager>();
        var pencil = player.FindAll<ColorPencil>()[0];
        // The slot is the pencil's parent, so being back means the same parent and a local
        // position of zero.
        var slot = pencil.Owner.Parent;
        var solved = manager.count;
        player.Press(pencil);
        player.Expect(manager.select_pencil == pencil && pencil.is_select);
        player.MoveBy(0, 300, 0.2f);
        player.Expect(pencil.Owner.LocalPosition.Y > 0.5f && pencil.Owner.Position.Z == 0, pencil.Owner.LocalPosition);
        player.Release();
        // No frame passes after the release, so the return is immediate and not a glide. The count
        // below shows that this drop did not pass for a solution.
        player.Expect(pencil.Owner.Parent == slot && pencil.Owner.LocalPosition == Vector3.Zero && !pencil.is_select);
        player.Expect(manager.select_pencil is null && manager.count == solved);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBarShadesFromItsEdgesToItsOwnColourAlongTheMiddle(bool isMid) => Check("COLORPENCIL", player =>
    {
        var bar = player.Find<CustomGradient>();
        (bar.isMid, bar.color) = (isMid, Color.White);
        var edge = new Color(0.2f, 0.4f, 0.6f);
        // One quad, two wide and one high, with the same colour at its four corners.
        List<Vertex> quads = [new(new(0, 0, 0), new(0, 0), edge), new(new(0, 1, 0), new(0, 1), edge), new(new(2, 1, 0), new(1, 1), edge), new(new(2, 0, 0), new(1, 0), edge)];
        bar.ModifyMesh(quads);
        if (!isMid)
        {
            player.Expect(quads.Count == 4);
            return;
        }

        var middles = quads.Where(vertex => vertex.Position.X == 1).ToList();
        // The quad is split down the middle at X = 1. Each half has four vertices of its own, so
        // the two middle points occur twice and the list grows from four to eight.
        player.Expect(quads.Count == 8 && middles.Count == 4 && middles.All(vertex => vertex.Color == Color.White));
        player.Expect(middles.Select(vertex => (vertex.Position.Y, vertex.Uv)).ToHashSet().SetEquals([(0f, new Vector2(0.5f, 0)), (1f, new Vector2(0.5f, 1))]));
        player.Expect(quads.Where(vertex => vertex.Position.X != 1).All(vertex => vertex.Color == edge));
    });

    /// <summary>
    /// Alpha is not compared, so a test that cares about it has to check it separately.
    /// </summary>
    private static bool Close(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 1e-4f && MathF.Abs(a.G - b.G) < 1e-4f && MathF.Abs(a.B - b.B) < 1e-4f;
}
