/*
 * Tests the menu's helpers one at a time, on scene objects built by hand instead of an opened
 * scene. PoolingMenu and BulletinBoard are components, so they act when the runtime steps; the two
 * Controller helpers are static and are called directly.
 */
using Pacifolium.Shell;

namespace Pacifolium.Tests.AppShell;

public sealed class MenuHelperTests : RuntimeTest
{
    [Fact]
    public void TheMenuCullsOnEveryThirdFrameOutsideItsBand()
    {
        // The band runs from y = -5 to 5. The names tell where the objects are moved later:
        // "outside" begins within the band and "inside" begins above it.
        var (outside, inside, onEdge) = (new SceneObject(), new SceneObject().At(0, 10).Hidden(), new SceneObject().At(0, 5).Hidden());
        var below = new SceneObject().At(0, -8);
        new SceneObject().Add(new PoolingMenu
        {
            obj = [outside, inside, onEdge, below],
            su = new SceneObject().At(0, 5),
            giu = new SceneObject().At(0, -5),
        });
        Step();

        // The first pass runs as the menu starts.
        Assert.False(below.IsActive);
        outside.Position = new(0, 6, 0);
        inside.Position = new(0, 0, 0);
        // The frame after the first pass changes nothing, although both objects have crossed the
        // limit.
        Step();
        Assert.Equal((true, false), (outside.IsActive, inside.IsActive));
        Step();
        // The third frame culls. An object exactly on the limit, at y = 5, does not count as
        // inside and stays off.
        Assert.Equal((false, true, false), (outside.IsActive, inside.IsActive, onEdge.IsActive));
        outside.Position = new(0, -5.5f, 0);
        outside.IsActive = true;
        // Switched on by hand below the band, the object lasts two frames and goes off on the
        // third.
        Step(2);
        Assert.True(outside.IsActive);
        Step();
        Assert.False(outside.IsActive);
    }

    [Fact]
    public void TheBoardShowsOnceAfterEachNewVersion()
    {
        // The order matters, as each opening works on what the last one stored: an empty store
        // shows nothing, nor does the current version; "0.0.1" shows the board and is replaced, so
        // the final opening is quiet.
        Assert.Equal([false, false, true, false], new[] { null, BulletinBoard.AppVersion, "0.0.1", null }.Select(Shows));
        Assert.Equal(BulletinBoard.AppVersion, Prefs.GetString("CurrentVersion"));
    }

    /// <summary>
    /// A direct child wins over a deeper one that comes earlier. Below that, branch order beats
    /// depth: First/Twin/Deep is found before the shallower Second/Deep.
    /// </summary>
    [Fact]
    public void AChildIsFoundAmongTheChildrenAndThenDepthFirst()
    {
        var parent = new SceneObject();
        var deepest = parent.Child("First").Child("Twin").Child("Deep");
        parent.Child("Second").Child("Deep");
        var twin = parent.Child("Twin");
        Assert.Same(twin, Controller.FindTheChildNode(parent, "Twin"));
        Assert.Same(deepest, Controller.FindTheChildNode(parent, "Deep"));
        Assert.Null(Controller.FindTheChildNode(parent, "None"));
    }

    [Fact]
    public void AMissingPictureIsLoggedAndGivesNothing()
    {
        Assert.Null(Controller.LoadSourceSprite("vrok/logo/none"));
        Assert.Single(TakeErrors());
    }

    /// <summary>Opens a board over what is stored; null leaves the store as the last opening left it.</summary>
    private bool Shows(string? stored)
    {
        if (stored != null)
            Prefs.Set("CurrentVersion", stored);
        var board = new SceneObject().Add(new BulletinBoard { bulletin = new SceneObject().Hidden() });
        board.versione = board.Owner.Add<UiText>();
        Step();
        var shown = board.bulletin.IsActive;
        // The version text is filled in only when the board shows.
        Assert.Equal(shown ? BulletinBoard.AppVersion : "", board.versione.Text);
        return shown;
    }
}
