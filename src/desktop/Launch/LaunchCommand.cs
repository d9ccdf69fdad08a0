/*
 * Declares the program's options, checks their values and passes the result to the launch
 * delegate, whose return value becomes the exit code. Text options are parsed as plain strings and
 * examined only when the action runs, so a bad value ends in a LaunchException that names what is
 * allowed, which OneLineErrors prints. An option left out arrives as null, and the Read methods
 * choose what that means.
 */
using System.CommandLine;
using System.Text.Json;
using Pacifolium.App;
using Pacifolium.Platform;

namespace Pacifolium.Desktop;

/// <summary>The program's command line.</summary>
internal sealed class LaunchCommand : RootCommand
{
    /// <summary>
    /// Only splash is tested for in ReadApp; notice does the same as leaving the option out.
    /// </summary>
    private static readonly string[] Starts = ["notice", "splash"];

    private readonly Option<string> toy = Text("--toy", "KEY", "Open this toy at once, such as BUBBLEWRAP");
    private readonly Option<string> scene = Text("--scene", "NAME", "Open this scene at once");
    private readonly Option<string> layout = Text("--layout", string.Join('|', GameApp.Layouts), "The catalog's layout");
    private readonly Option<string> start = Text("--start", string.Join('|', Starts), "The first screen");
    private readonly Option<string> channel = Text("--channel", "FILE", "Attach a local channel, with its answers in this JSON file");
    private readonly Option<string> dataFolder = Text("--data-dir", "DIR", "Keep the saves here");
    private readonly Option<string> size = Text("--size", "540x960", "The window's size");
    private readonly Option<string> seed = Text("--seed", "N", "Make the random numbers repeatable");
    private readonly Option<bool> dev = new("--dev") { Description = "Turn on the developer's aids and print the whole log" };

    public LaunchCommand(Func<LaunchOptions, int> launch)
        : base("Pacifolium: small toys to touch, and two games.")
    {
        // An option must be in this list to be recognised; its place here is also its place in the
        // list that OneLineErrors prints.
        foreach (var option in new Option[] { toy, scene, layout, start, channel, dataFolder, size, seed, dev })
            Add(option);
        SetAction(parsed =>
        {
            // The folder is made last, so that a mistake in another option leaves nothing behind.
            var (app, windowSize) = (ReadApp(parsed), ReadSize(parsed.GetValue(size)));
            return launch(new(app, ReadFolder(parsed.GetValue(dataFolder)), windowSize));
        });
    }

    /// <summary>
    /// Static, because the field initialisers call it before there is an instance to use.
    /// </summary>
    private static Option<string> Text(string name, string value, string help) => new(name) { HelpName = value, Description = help };

    /// <summary>
    /// The default path is only put together here, and DoNotVerify returns it even where the system
    /// folder does not exist yet. A folder that the user named is created and tested for writing by
    /// Prepare.
    /// </summary>
    private static string ReadFolder(string? given) => given switch
    {
        null => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Pacifolium"),
        "" => throw new LaunchException("--data-dir needs the path of a folder."),
        _ => DataFolder.Prepare(given),
    };

    /// <summary>
    /// The ?? belongs to the last branch: no option gives null, which lets the window fit the
    /// display, while text that Parse turns into null throws.
    /// </summary>
    private static PixelSize? ReadSize(string? given) => given is null ? null : PixelSize.Parse(given) ?? throw new LaunchException(
        $"\"{given}\" is not a size. Allowed: WIDTHxHEIGHT, such as 540x960, each from {PixelSize.Smallest} to {PixelSize.Largest}.");

    /// <summary>
    /// Without the option each launch draws a new seed. A negative number is accepted; 1.5 is
    /// refused, and so is 3000000000, which overflows an int.
    /// </summary>
    private static int ReadSeed(string? given) => given is null ? Random.Shared.Next()
        : int.TryParse(given, out var number) ? number
        : throw new LaunchException($"\"{given}\" is not a seed. Allowed: a whole number.");

    private static string? ReadChannel(string? path)
    {
        if (path is null)
            return null;
        try
        {
            var text = File.ReadAllText(path);
            // The result is dropped: parsing here only makes a malformed file fail before a window
            // opens, and the text itself is what AppOptions carries.
            ChannelFile.Parse(text);
            return text;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or JsonException)
        {
            throw new LaunchException($"--channel needs a file with one JSON object, and \"{path}\" will not do: {exception.Message}");
        }
    }

    /// <summary>
    /// ToyKeys and SceneNames scan the game's assemblies, so they are read only when their option
    /// is given. OneOf lets null through, which is how a missing layout falls back to the first
    /// one. If both a toy and a scene are given, GameApp.Open opens the toy.
    /// </summary>
    private AppOptions ReadApp(ParseResult parsed) => new()
    {
        Toy = parsed.GetValue(toy) is { } key ? OneLineErrors.OneOf("toy", key, GameApp.ToyKeys) : null,
        Scene = parsed.GetValue(scene) is { } name ? OneLineErrors.OneOf("scene", name, GameApp.SceneNames) : null,
        Layout = OneLineErrors.OneOf("layout", parsed.GetValue(layout), GameApp.Layouts) ?? GameApp.Layouts[0],
        Splash = OneLineErrors.OneOf("start", parsed.GetValue(start), Starts) == "splash",
        Channel = ReadChannel(parsed.GetValue(channel)),
        Seed = ReadSeed(parsed.GetValue(seed)),
        Dev = parsed.GetValue(dev),
    };
}
