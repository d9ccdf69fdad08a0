/*
 * Drives a play through its stages with a new Player, and turns whatever fails into an Outcome.
 * The public Run wraps the play's own script in the start and end moments; the internal one does
 * the launch, the way to the screen and the error handling for any script. Failures collect in the
 * player's Errors, so a failed expectation does not end the run but an exception does.
 */
using System.Diagnostics;

namespace Pacifolium.Tour;

/// <summary>Runs a play from launch to quit and gathers all that went wrong.</summary>
public static class Performance
{
    public static Outcome Run(Play play, int seed, Audience audience) => Run(play, seed, audience, player =>
    {
        audience.See(Moment.Start);
        play.Perform(player);
        audience.See(Moment.End);
        if (!player.HasSnapped)
            player.Errors.Add("The script took no picture: call Snap in mid-action.");
        play.Leave(player);
    });

    /// <summary>Goes to the play's screen, and there follows another script.</summary>
    internal static Outcome Run(Play play, int seed, Audience audience, Action<Player> script)
    {
        var player = new Player(play.Options with { Seed = seed, Prefs = new MemoryPrefs(play.StoredPrefs) }, audience);
        using (player)
        {
            // The try lies inside the using, so the player is not yet disposed when the catch asks
            // for a picture of where it stopped.
            try
            {
                player.Restart();
                play.GoToScreen(player);
                script(player);
            }
            catch (Exception exception)
            {
                player.Errors.Add(exception is PlayStopped ? PlaceIn(play, exception) + exception.Message : exception.ToString());
                if (Runtime.IsRunning)
                    Guard.Run(audience.See, new Moment("stopped"));
            }
        }

        // Read after the player is disposed, so that errors added during disposal count too.
        return new(play.Name, player.Errors.Summary());
    }

    /// <summary>
    /// Frames come innermost first, so this finds the deepest line in the play's own class, past
    /// the Player methods that threw. It gives an empty prefix if no frame belongs to that class.
    /// </summary>
    private static string PlaceIn(Play play, Exception exception) =>
        new StackTrace(exception, fNeedFileInfo: true).GetFrames()
            .FirstOrDefault(frame => frame.GetMethod()?.DeclaringType == play.GetType()) is { } place
            ? $"{Path.GetFileName(place.GetFileName())}:{place.GetFileLineNumber()}: "
            : "";
}
