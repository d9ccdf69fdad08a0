/*
 * Runs Monkey on each chosen play in a worker, and prints a command for repeating each failure.
 */
using System.CommandLine;

namespace Pacifolium.Tour;

/// <summary><c>tour monkey</c>: feeds each screen random input, with no window.</summary>
internal sealed class MonkeyCommand : TourCommand
{
    private readonly Option<float> seconds = new("--seconds") { HelpName = "N", DefaultValueFactory = _ => 30 };

    public MonkeyCommand()
        : base("monkey", "Feed screens random fingers, tilts, shakes and back keys") => Add(seconds);

    protected override Outcome Perform(Play play) => Monkey.Run(play, Seed, Parsed.GetValue(seconds));

    /// <summary>
    /// The command names both the seconds and the seed, since Monkey.Run gets both and a default
    /// could differ from this run's value.
    /// </summary>
    protected override string Describe(Outcome outcome) => outcome.Passed
        ? outcome.Name
        : $"{outcome.Name}; to repeat: ./tour monkey {outcome.Name} --seconds {Parsed.GetValue(seconds)} --seed {Seed}";
}
