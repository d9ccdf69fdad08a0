/*
 * Checks the page list and closed state of the "LIBRO" toy, and apart from it the curve of a
 * turning leaf. The book test reads the Libro after half a second; the curve test needs no running
 * toy.
 */
namespace Pacifolium.Tests;

public sealed class PictureBookTests : RuntimeTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABookHasWholeLeavesBetweenItsCoversWithEachPageOnItsOwnSide(int seed)
    {
        StartGame(new() { Toy = "LIBRO", Seed = seed });
        Run(0.5f);
        var reader = Scenes.Find<Libro>()!;
        var pages = reader.book.Pages;

        Assert.InRange(pages.Count, 100, 200);
        Assert.Equal(0, pages.Count % 2);
        Assert.Equal([reader.copertina, reader.pagSXvuota, reader.pagDX], pages[..3]);
        Assert.Equal([reader.pagDXvuota, reader.copertinaBack], pages[^2..]);
        // The cover has index 0, so left pages fall on odd indices and right pages on even ones.
        // The inner part starts at index 3, a left page, which is why its own even indices are the
        // left ones.
        var inner = pages[3..^2];
        Assert.All(inner.Index(), page => Assert.Contains(page.Item, page.Index % 2 == 0 ? new[] { reader.pagSX, reader.pagSXvuota } : new[] { reader.pagDX, reader.pagDXvuota }));
        Assert.InRange(inner.Count(page => page == reader.pagSX || page == reader.pagDX), 0.65f * inner.Count, 0.95f * inner.Count);
        Assert.False(Input.MultiTouch);

        // The book is closed: the first number, no stack on the left, the right one at its thickest.
        Assert.Equal("1", reader.testo.Text);
        Assert.False(reader.sottoSX.Owner.IsActive);
        Assert.True(reader.sottoDX.Owner.IsActive);
        Assert.Equal(reader.posSopra.AnchoredPosition.Y, reader.sottoSX.AnchoredPosition.Y);
        Assert.Equal(reader.posSotto.AnchoredPosition.Y, reader.sottoDX.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(0.95f, -1, 0.6f)]
    [InlineData(0.95f, 1, -0.7f)]
    public void TheHeldEdgeOfALeafGoesWhereItIsPulled(float suppleness, float grip, float outward)
    {
        var curve = new LeafCurve(0, suppleness, grip);
        var line = new Vector2[LeafCurve.Steps + 1];
        (curve with { Progress = curve.ProgressFor(outward) }).Trace(grip, line);

        Assert.Equal(outward, line[^1].X, 0.01f);
        Assert.All(line, point => Assert.True(point.Y >= 0, "it stays above the book"));
    }
}
