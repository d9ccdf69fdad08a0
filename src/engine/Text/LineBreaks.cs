namespace Pacifolium.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese characters but not against their punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = " ，。、！？：；）》」』】”’…～%,.!?:;)]";
    private const string NeverLast = "（《「『【“‘([";
    private const char FirstWide = '\u2E80';

    public static bool AllowedBetween(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && (before is ' ' or '-' or >= FirstWide || after >= FirstWide);
}
