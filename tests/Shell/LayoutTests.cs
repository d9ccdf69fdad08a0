/*
 * Checks the catalog's alternative layouts, v1 to v5 and the grid: which tiles they offer, how
 * their random buttons draw, and how pager, shelves and rows behave. Open registers the empty toys
 * and the chosen layout before it starts the game, so keys can be opened by the hundred without
 * real toys. The grid test uses StartGame instead, and trims the loaded games table before it
 * reloads the scene. Ranges in the random tests are wide bounds around the expected counts.
 */
using DravoFramework;
using KVB;
using Pacifolium.App;
using Pacifolium.Platform;
using Pacifolium.Shell;

namespace Pacifolium.Tests.AppShell;

/// <summary>The layouts, with an empty toy behind every key.</summary>
public sealed class LayoutTests : ShellTest
{
    /// <summary>
    /// The full set of tile names. Tiles are counted by it, the games table must match it, and the
    /// random lists must lie within it.
    /// </summary>
    private static readonly string[] Keys = [.. CatalogKeys.Toys, CatalogKeys.MatchGame, CatalogKeys.ActionPack];

    /// <summary>
    /// The same mode acts differently in each layout: "1" cuts v1 to 10 tiles and v2 and v5 to 91,
    /// but leaves v3 and v4 whole.
    /// </summary>
    [Theory]
    [InlineData("v1", "11", 93)]
    [InlineData("v1", "1", 10)]
    [InlineData("v1", "5", 93)]
    [InlineData("v2", "11", 93)]
    [InlineData("v2", "1", 91)]
    [InlineData("v3", "1", 93)]
    [InlineData("v4", "1", 93)]
    [InlineData("v5", "11", 93)]
    [InlineData("v5", "1", 91)]
    public void TheGameModeDecidesWhatAVariantOffers(string layout, string mode, int tiles)
    {
        Channel.Answers["isShowModeGame"] = mode;
        Open(layout);
        // Matching the owner's name against Keys leaves out buttons that are not tiles, such as
        // "Random".
        Assert.Equal(tiles, Scenes.FindAll<UiButton>().Count(button => Keys.Contains(button.Owner.Name)));
        Assert.Contains("showBannerAd BOTTOM", Channel.Calls);
        Assert.Empty(Interstitials());
    }

    [Fact]
    public void TheRandomButtonDrawsFromItsListAndSeldomRepeats()
    {
        const int Draws = 400;
        Open("v3");
        var opened = new List<string>();
        Device.Current.Reported += opened.Add;
        var button = Scenes.FindObject("Random")!.Require<UiButton>();
        for (var i = 0; i < Draws; i++)
            button.Clicked.Raise();
        // Returning to the menu ends the run, after which the interstitials must be exactly 400
        // pairs of "2" and "1". Opening the layout adds none.
        ControllerV3.Instance.CreaScena(CatalogKeys.Menu);

        Assert.Equal(ControllerV3.RangeName.Order(), opened.Distinct().Order());
        // The list has 10 keys. When a repeat is drawn again once, it stands 1 time in 100, or
        // about 4 times in 399 pairs; without the second draw it would be about 40.
        Assert.InRange(opened.Zip(opened.Skip(1)).Count(pair => pair.First == pair.Second), 1, 15);
        Assert.Equal(Enumerable.Repeat<string[]>(["2", "1"], Draws).SelectMany(pair => pair), Interstitials());
        Assert.Empty(ControllerV1.RangeName.Concat(ControllerV2.RangeName).Concat(ControllerV4.RangeName).Except(Keys));
    }

    [Fact]
    public void ADrawThatContainsTheLastKeyIsDrawnAgain()
    {
        // With the last key "BUBBLE", a first draw of "BUBBLEWRAP" (1 in 13) is drawn again, so it stands only 1 in 169.
        const int Draws = 650;
        Open("v2");
        var opened = new List<string>();
        Device.Current.Reported += opened.Add;
        for (var i = 0; i < Draws; i++)
        {
            // Set back before every draw, because a draw stores its own key here and would change
            // the odds of the next.
            ControllerV2.range_sence_name = "BUBBLE";
            ControllerV2.Instance.AttivaRandomRangeStartGame();
        }

        // 650 / 169 is about 4, where a single draw would give 50. Each of the other 12 keys is
        // expected about 54 times.
        Assert.InRange(opened.Count(key => key == "BUBBLEWRAP"), 0, 12);
        Assert.All(ControllerV2.RangeName.Except(["BUBBLEWRAP"]), key => Assert.InRange(opened.Count(key.Equals), 30, 75));
    }

    [Fact]
    public void TheFirstDrawOfTheQuietListStandsAsItIs()
    {
        Open("v4");
        var opened = new List<string>();
        Device.Current.Reported += opened.Add;
        // The starting key, "TAGLIAERBA", is not in this layout's list, so the first draw cannot
        // match it. The drawn key then replaces it in range_sence_name.
        ControllerV4.Instance.AttivaRandomRangeStartGame();
        Assert.Equal(ControllerV4.range_sence_name, Assert.Single(opened));
    }

    /// <summary>
    /// The drag's direction counts, not just the distance: from page 4, a drag of 0.35 goes on to 5
    /// and one of -0.35 back to 3, though 4 is nearer in both cases. A drag of 0.2 is too short and
    /// falls back to 4.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 4)]
    [InlineData(0.35f, 5)]
    [InlineData(-0.35f, 3)]
    public void AReleasedPagerGlidesToTheNearestPageAheadAndLightsItsDot(float pagesDragged, int page)
    {
        Open("v2");
        Step();
        var (pages, view) = (ControllerV2.Instance.pageView, Scenes.Find<UiScrollView>()!);
        pages.pageTo(4);
        // Page 10 does not exist: the pager logs the warning checked at the end and stays on page
        // 4.
        pages.pageTo(10);
        pages.OnBeginDrag();
        // Ten pages span positions 0 to 1, so one page is 1/9.
        view.HorizontalPosition += pagesDragged / 9;
        var released = view.HorizontalPosition;
        pages.OnEndDrag();

        // The glide moves 4/60 of the way in its first frame, and is there after 0.25 s.
        Step();
        // For the 0.35 row, the position goes from 4.35/9 = 0.4833 towards 5/9 = 0.5556, and the
        // first frame brings it to 0.4881.
        Assert.Equal(released + ((page / 9f) - released) * 4 / 60, view.HorizontalPosition, 0.00001f);
        // With the step above this makes 15 frames, or 0.25 s.
        Step(14);
        Assert.Equal(page / 9f, view.HorizontalPosition, 0.000001f);
        Assert.Same(ControllerV2.Instance.point[page], Assert.Single(ControllerV2.Instance.point, dot => dot.IsActive));
        Assert.Contains(new(LogLevel.Warning, "页码不存在"), Logged);
    }

    // The pager starts on no page, so even page 0, chosen first, is reported.
    [Fact]
    public void ThePagerReportsItsFirstPageEvenIfItIsTheFirst()
    {
        Open("v2");
        Step();
        var dots = ControllerV2.Instance.point;
        // A dot lit by hand stays lit unless the pager reports page 0, so a skipped report would
        // leave dot 3 as the single lit one.
        dots[3].IsActive = true;
        ControllerV2.Instance.pageView.pageTo(0);
        Assert.Same(dots[0], Assert.Single(dots, dot => dot.IsActive));
    }

    [Fact]
    public void OnlyShelvesNearTheViewStayActive()
    {
        Open("v1");
        Step(3);
        Assert.Null(Scenes.FindObject("GRAFFITIBOAR"));
        // Position 0 is the other end of the list from where the view starts, so the two tiles
        // change places.
        Scenes.Find<UiScrollView>()!.VerticalPosition = 0;
        Step(3);
        Assert.NotNull(Scenes.FindObject("GRAFFITIBOAR"));
        Assert.Null(Scenes.FindObject("BUBBLEWRAP"));
    }

    [Fact]
    public void TheGamesTableListsEveryTileWithoutAGap()
    {
        // The files must be in the content before Init reads them.
        new ConfigFiles().AddTo(Runtime.Content);
        LoadConfigData.Init();
        var games = LoadConfigData._Config_GamesManager;
        Assert.Equal(Keys.Order(), games.Select(game => game.obj).Order());
        Assert.Equal(Enumerable.Range(1, Keys.Length), games.Select(game => game.id));
    }

    /// <summary>
    /// The first row holds no buttons, and each later row holds up to three. A gap in the ids is
    /// not closed up: with 1, 2 and 4, the place of 3 stays empty and 4 is not shown.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 4 }, new[] { 0, 2 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, new[] { 0, 3, 3, 1 })]
    public void TheGridsRowsFollowTheTable(int[] ids, int[] buttonsInEachRow)
    {
        StartGame(new AppOptions { Scene = SceneNames.Catalog, Layout = "grid" });
        Step();
        var table = LoadConfigData._Config_GamesManager;
        // Remove runs only for ids that are not kept, and its true result makes RemoveAll drop the
        // same game from the list, so list and dictionary stay in step.
        table.GetList().RemoveAll(game => !ids.Contains(game.id) && table.GetDict().Remove(game.id));
        // The rows were built from the full table, so the scene is loaded again to build them from
        // the trimmed one.
        Scenes.LoadNow(SceneNames.Catalog);
        Step();
        var list = Scenes.Find<GameList>()!;
        Assert.Equal(buttonsInEachRow, list.m_Scroller.Rows
            .Select(row => row.Owner.Children.Count(child => child.IsActive && child.Name.StartsWith("btn_"))));
        Assert.Equal(120, list.GetCellViewSize(list.m_Scroller, 1));

        // Each button of the first row opens its own game and shows that game's icon.
        var opened = new List<string>();
        Device.Current.Reported += opened.Add;
        var first = list.m_Scroller.Rows[1].Owner;
        foreach (var name in new[] { "btn_left", "btn_center" })
        {
            // Each click adds one report, so opened.Count + 1 is 1 for the left button and 2 for
            // the centre one.
            Assert.NotNull(Resources.Load<Sprite>("gameIcon/" + table.GetData(opened.Count + 1)!.icon));
            Assert.NotNull(first.Require(name).Require<UiImage>().Sprite);
            first.Require(name).Require<UiButton>().Clicked.Raise();
            Controller.Instance.CreaScena(CatalogKeys.Menu);
        }

        Assert.Equal([table.GetData(1)!.obj, table.GetData(2)!.obj], opened);
    }

    /// <summary>
    /// Content and channel must be in place before GameApp.Open, since the scene it starts uses
    /// both.
    /// </summary>
    private void Open(string layout)
    {
        foreach (var key in CatalogKeys.Toys)
            new EmptyToy(key).AddTo(Runtime.Content);
        CatalogScene.AddTo(Runtime.Content, layout);
        Phone.Current.Activity = Channel;
        GameApp.Open(new() { Scene = SceneNames.Catalog });
    }

    /// <summary>
    /// Build adds nothing, so a test that opens this toy sees only what the catalog does.
    /// </summary>
    private sealed class EmptyToy(string key) : ToyTemplate
    {
        public override ToyCard Card => new(key, (key, key), (key, key));

        protected override void Build(SceneObject root) { }
    }
}
