/*
 * Splits a string into letters and lines and measures them for painting. For does nothing when the
 * request is unchanged; otherwise Spell looks up the glyphs once, and Break cuts them into lines,
 * again at smaller sizes while a shrinking text overflows. Advances and line widths are in font
 * sizes, whereas Size and PenOf are in the units of the box. Letters, Lines and PenOf describe the
 * latest request, so call For first.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Pacifolium.Engine;

/// <summary>A text broken into lines. It is only worked out again when the request changes.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.3f;
    private const float BaselineBelowMiddle = 0.37f;
    private const float ShrinkStep = 0.95f;
    private const float MostShrink = 0.35f;
    private const float Slack = 0.001f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private Request current;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>After any shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public TextLayout For(Request request)
    {
        if (request == current)
            return this;
        current = request;
        Spell();
        Break(request.FontSize);
        // The size is tested before each step, so the last one may end just below the floor: from
        // 10, the 21st step goes from 3.58 to 3.41, under the limit of 3.5.
        while (request.Shrinks && Overflows() && FontSize > request.FontSize * MostShrink)
            Break(FontSize * ShrinkStep);
        return this;
    }

    /// <summary>The start of a line's baseline when the text is aligned in a box.</summary>
    public Vector2 PenOf(int line, Rect box, Vector2 alignment)
    {
        var top = box.Y + (box.Height - Size.Y) * alignment.Y + Size.Y;
        // Y grows upward, so the drop is subtracted. One line of size 1 centred on the origin has
        // its top at 0.65 and a drop of 1.02, which puts the baseline at -0.37.
        var drop = LineHeight * (line * current.LineSpacing + 0.5f) + BaselineBelowMiddle;
        return new(box.X + (box.Width - lines[line].Width * FontSize) * alignment.X, top - drop * FontSize);
    }

    /// <summary>
    /// The spare part of one line's height is forgiven: a single line of size 20 is 26 high but
    /// fits a box of 20.
    /// </summary>
    private bool Overflows() => Size.X > current.Box.X + Slack * FontSize || Size.Y - (LineHeight - 1) * FontSize > current.Box.Y;

    private void Spell()
    {
        letters.Clear();
        var (text, typeface) = (current.Text, Typeface.Of(current.IsBold));
        for (var index = 0; index < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            // A control character gets the glyph of a space, but CharAt reads the string itself,
            // so a newline still ends its line.
            letters.Add(new(typeface[Rune.IsControl(rune) ? ' ' : rune.Value], index));
            index += length;
        }
    }

    private void Break(float fontSize)
    {
        lines.Clear();
        var room = current.Wraps ? current.Box.X / fontSize + Slack : float.PositiveInfinity;
        var widest = 0f;
        // The bound is inclusive, so an empty text still has one empty line, and a final newline
        // adds another. EndOfLine returns Count + 1 to end the loop.
        for (var start = 0; start <= letters.Count;)
        {
            var (end, next) = EndOfLine(start, room);
            var width = 0f;
            for (var i = start; i < end; i++)
                width += letters[i].Glyph.Advance;
            lines.Add(new(start, end, width));
            (widest, start) = (MathF.Max(widest, width), next);
        }

        FontSize = fontSize;
        Size = new Vector2(widest, LineHeight * (1 + (lines.Count - 1) * current.LineSpacing)) * fontSize;
    }

    private (int End, int Next) EndOfLine(int start, float room)
    {
        var lastBreak = start;
        for (var i = start; i < letters.Count; i++)
        {
            if (CharAt(i) == '\n')
                return (i, i + 1);
            if (i > start && LineBreaks.AllowedBetween(CharAt(i - 1), CharAt(i)))
                lastBreak = i;
            room -= letters[i].Glyph.Advance;
            // The first letter is taken however little room there is, or the loop in Break would
            // not advance. Spaces may hang over the edge.
            if (room >= 0 || i == start || CharAt(i) == ' ')
                continue;
            var next = lastBreak > start ? lastBreak : i;
            // With room for four equal advances, "ab cd" overflows at d and breaks before c,
            // giving (2, 3): the space belongs to neither line.
            return (CharAt(next - 1) == ' ' ? next - 1 : next, next);
        }

        return (letters.Count, letters.Count + 1);
    }

    private char CharAt(int letter) => current.Text[letters[letter].Index];

    public readonly record struct Request(
        string Text, float FontSize, bool IsBold, float LineSpacing, Vector2 Box, bool Wraps, bool Shrinks);

    /// <summary><paramref name="Index"/> is its place in the string.</summary>
    public readonly record struct Letter(Glyph Glyph, int Index);

    /// <summary>A run of letters, with its width in font sizes.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
