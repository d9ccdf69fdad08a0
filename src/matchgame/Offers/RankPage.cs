/// <summary>The leaderboard: the player's level among seven made-up rivals.</summary>
public sealed class RankPage : Component
{
    public SceneObject RankList = null!;
    public Color RivalColor = Color.White;

    private const int LastRankShown = 7;

    private static Color PlayerColor => Color.Bytes(255, 231, 70);

    /// <summary>
    /// The list is rewritten on each call; isOn decides only whether ads are shown with it.
    /// </summary>
    public void UpdateRankList(bool isOn)
    {
        if (isOn)
            ADHelper.ShowInter();
        if (isOn && GameHelper.UsesNativeBanner)
            ADHelper.ShowNativeBannerAd();

        var data = PlayerManager.Instance.Data;
        var own = new RankInfo { Id = "USER", RankCount = data.Level };
        // The sort is stable and the player is appended last, so a tie puts the player below the
        // rival. At level 60 among rivals with 79, 60 and 55, the player comes third.
        foreach (var (index, entry) in data.RankInfos.Append(own).OrderByDescending(each => each.RankCount).Index())
        {
            // The first row is the pattern for missing ones, so RankList must start with at least
            // one.
            var row = index < RankList.Children.Count ? RankList.Children[index] : RankList.Children[0].Copy(RankList);
            var isOwn = entry == own;
            // Only the player's own row can show the sign: at index 6 it still reads 7, at index 7
            // it reads ∞.
            Write(row, "NumText", isOwn && index >= LastRankShown ? "∞" : $"{index + 1}", isOwn);
            Write(row, "NameText", isOwn ? "自己" : entry.Id ?? "", isOwn);
            Write(row, "LevelText", $"{entry.RankCount}", isOwn);
            row.Require<RankRow>().Show(index, isOwn);
        }
    }

    /// <summary>A swipe brings the page into view before its toggle is on.</summary>
    protected override void Enabled() => After(0, () => UpdateRankList(false));

    private void Write(SceneObject row, string name, string text, bool isOwn)
    {
        var label = row.Require(name).Require<UiText>();
        (label.Text, label.Color) = (text, isOwn ? PlayerColor : RivalColor);
    }
}
