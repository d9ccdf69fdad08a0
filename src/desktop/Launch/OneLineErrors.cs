using System.CommandLine;

namespace Pacifolium.Desktop;

/// <summary>Runs a command line, and answers a mistake with one line that says what is allowed.</summary>
public static class OneLineErrors
{
    public const int ExitCode = 2;

    public static int Invoke(Command command, string[] arguments, TextWriter errors)
    {
        var parsed = command.Parse(arguments);
        try
        {
            if (parsed.Errors.Count > 0)
                throw new LaunchException($"{parsed.Errors[0].Message} Allowed: {Allowed(parsed.CommandResult.Command)}.");
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException exception)
        {
            errors.WriteLine(exception.Message.ReplaceLineEndings(" "));
            return ExitCode;
        }
    }

    /// <summary>The value, provided that it is absent or one of the choices.</summary>
    public static string? OneOf(string what, string? value, IEnumerable<string> choices) =>
        value is null || choices.Contains(value)
            ? value
            : throw new LaunchException($"There is no {what} \"{value}\". Allowed: {string.Join(", ", choices)}.");

    private static string Allowed(Command command) => string.Join(", ", command.Subcommands.Select(each => each.Name)
        .Concat(command.Options.Select(option => $"{option.Name} {option.HelpName}".TrimEnd())));
}
