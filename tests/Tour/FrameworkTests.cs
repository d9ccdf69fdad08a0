/*
 * Tests the framework that plays the game by script: a play must fail, with a fitting message,
 * when something goes wrong, and pass when nothing does. Scripted wraps a lambda as a play, and
 * Littering is a toy play that leaves an object behind. Performance.Run and Monkey.Run return a
 * result whose Errors are inspected, while AssertPasses is used for plays that should succeed.
 */
using Pacifolium.Desktop;
using Pacifolium.Tour;

namespace Pacifolium.Tests;

/// <summary>Plays are only worth having if they can fail.</summary>
public sealed class FrameworkTests
{
    /// <summary>
    /// Maps a part of the expected message to a script that provokes it. Some messages quote the
    /// source of the condition, so editing such a lambda means editing its key. Two equal errors
    /// must come out as one entry, marked "(2 times)".
    /// </summary>
    private static readonly Dictionary<string, Action<Tour.Player>> Faults = new()
    {
        ["expected Time.Now < 0"] = player => player.Expect(Time.Now < 0),
        ["in vain for () => Time.Now < 0"] = player => player.WaitUntil(() => Time.Now < 0, 1),
        ["expected a sound"] = player => player.ExpectSound(),
        ["expected a vibration"] = player => player.ExpectVibration(),
        ["(2 times) broken"] = _ => Array.ForEach(["broken", "broken"], Log.Error),
        ["the error \"never\""] = player => player.ExpectError("never"),
        ["off the screen"] = player => player.Tap((-5, 5)),
        ["named \"Nothing\""] = player => player.Tap("Nothing"),
    };

    /// <summary>
    /// Only the text is passed to the theory; the test looks the script up by it.
    /// </summary>
    public static TheoryData<string> Messages => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Messages))]
    public void AFaultFailsThePlayWithItsOwnMessage(string message) =>
        Assert.Contains(message, Assert.Single(Performance.Run(new Scripted(Faults[message]), 1, new()).Errors));

    [Fact]
    public void PreferencesOutlastARestartAndAnExpectedErrorIsForgiven()
    {
        var play = new Scripted(player =>
        {
            // Stored gold is 7, so this writes 8. If the restart lost it, the logged text would
            // differ and ExpectError would fail.
            Prefs.Set("gold", Prefs.GetInt("gold") + 1);
            player.Restart();
            Log.Error($"gold is {Prefs.GetInt("gold")}");
            // Called after the error was logged, so it forgives one that has already happened.
            player.ExpectError("gold is 8");
        });
        play.AssertPasses();
    }

    [Fact]
    public void AFieldFarDownAListIsScrolledToAndTypedInWithoutTilting()
    {
        var play = new Scripted(player =>
        {
            Template.Of("Form", root =>
            {
                var column = root.Canvas(order: 10_000).Sheet("Page", Palette.Page).Scroller("List").AsColumn();
                for (var row = 0; row < 100; row++)
                    column.InputField($"Row {row}", 600);
            }).Instantiate();
            player.Step();
            // Row 80 of 100 lies far below the visible part of the list, so Tap has to scroll
            // before it can hit the field.
            player.Tap("Row 80");
            player.Type("你好!");
            // Removes the "!" just typed, which leaves the two characters expected below.
            player.HoldKey(DeskKey.Backspace);
            // While a field is being edited, the Left key must not act as a tilt, so the
            // acceleration has to stay at rest.
            player.HoldKey(DeskKey.Left, 0.5f);
            player.Expect(player.Find("Row 80").Require<UiInputField>().Text == "你好");
            player.Expect(Input.Acceleration == Motion.AtRest.Acceleration);
        });
        play.AssertPasses();
    }

    [Fact]
    public void WhatAToyLeavesBehindFailsItsPlay() =>
        Assert.Equal(["After Esc, 2D bodies remain: 1."], Performance.Run(new Littering(), 1, new()).Errors);

    [Fact]
    public void TheMonkeyNoticesAPositionThatIsNotANumber()
    {
        // The script is empty and the bad position is set on arrival, so the error can only come
        // from the monkey's own checks. It must name the object.
        var play = new Scripted(_ => { }, () => new SceneObject("Lost").Position = Vector3.NaN);
        Assert.Contains("Lost", Assert.Single(Monkey.Run(play, 1, seconds: 5).Errors));
    }

    /// <summary>
    /// Its script ends with a 2D body that belongs to no toy, so closing the toy does not remove
    /// it.
    /// </summary>
    private sealed class Littering() : ToyPlay("BUBBLEWRAP")
    {
        protected override void Script(Tour.Player player)
        {
            player.Snap("middle");
            new SceneObject("Stray").Add<Body2D>();
        }
    }

    /// <summary>
    /// Runs any script in the "Main" scene. The optional arrive action runs on arrival, and null
    /// does nothing.
    /// </summary>
    private sealed class Scripted(Action<Tour.Player> script, Action? arrive = null) : Play("scripted")
    {
        public override App.AppOptions Options => new() { Scene = "Main" };

        /// <summary>
        /// The starting value behind the "gold is 8" expected after the restart.
        /// </summary>
        public override Dictionary<string, object> StoredPrefs => new() { ["gold"] = 7 };

        protected override void Arrive(Tour.Player player) => arrive?.Invoke();

        protected override void Script(Tour.Player player)
        {
            player.Snap("middle");
            script(player);
        }
    }
}
