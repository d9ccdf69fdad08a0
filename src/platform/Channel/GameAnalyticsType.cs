/// <summary>The kinds of analytics event. The level game gives <c>A01</c> to <c>A12</c> their meaning.</summary>
public enum GameAnalyticsType
{
    level_start_count = 1,
    level_pass_count,
    level_over_count,
    level_revive1_count,
    level_revive2_count,
    A01, A02, A03, A04, A05, A06, A07, A08, A09, A10, A11, A12,
}
