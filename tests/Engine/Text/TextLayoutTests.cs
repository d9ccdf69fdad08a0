/*
 * Checks where TextLayout breaks lines and how far it shrinks text to fit a box.
 */
namespace Pacifolium.Tests;

public class TextLayoutTests
{
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("moon moon", "moon|moon")]
    [InlineData("一二三moon", "一二三|moon")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("", "")]
    public void BreaksLinesFourCharactersWide(string text, string expected)
    {
        // At 10, a width of 40 holds four full-width characters. A full stop may not start a line
        // nor an opening bracket end one, so a character moves down with it; the space at a break
        // belongs to neither line.
        var layout = new TextLayout().For(new(text, 10, false, 1, new(40, 0), Wraps: true, Shrinks: false));
        Assert.Equal(expected, string.Join('|', layout.Lines.ToArray().Select(line => text[line.Start..line.End])));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ShrinksUntilItFits(bool wraps, int lines)
    {
        // Eight characters in a width of 320 fit as two lines of four at 80, or as one line at 40.
        // The lower limit of 300 catches shrinking further than needed.
        var layout = new TextLayout().For(new("一二三四五六七八", 100, true, 1, new(320, 200), wraps, Shrinks: true));
        Assert.Equal(lines, layout.Lines.Length);
        Assert.InRange(layout.Size.X, 300, 320);
    }
}
