/*
 * Checks the command line from its text to the options that the game would start with. Launch runs
 * the real command through OneLineErrors, with Remember in place of the game, so a test can see
 * the exit code, the text in errors and whether the start was reached. SoDoesTheProgram runs the
 * built program instead, to show that its entry point refuses bad folders in the same way.
 */
using Pacifolium.Desktop;

namespace Pacifolium.Tests;

public sealed class LaunchTests
{
    private readonly StringWriter errors = new();
    /// <summary>
    /// Stays null unless the command gets as far as starting the game. xUnit makes a new instance
    /// for each case, so nothing carries over.
    /// </summary>
    private LaunchOptions? launched;

    [Theory]
    [InlineData("--colour red", "--data-dir DIR")]
    [InlineData("--toy bubblewrap", "BUBBLEWRAP")]
    [InlineData("--toy", "--toy KEY")]
    [InlineData("--scene Nowhere", "Main")]
    [InlineData("--layout v9", "catalog")]
    [InlineData("--start late", "notice, splash")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--channel /no/such/file", "JSON")]
    public void AMistakeGetsOneLineThatSaysWhatIsAllowed(string commandLine, string allowed)
    {
        Assert.NotEqual(0, Launch(commandLine));
        Assert.Contains(allowed, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        Assert.Null(launched);
    }

    [Theory]
    [InlineData("{", "JSON")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{ "isShowModeGame": 5 }""", "text in quotes")]
    [InlineData("""{ "isShowAdButton": "true" }""", "true or false")]
    [InlineData("""{ "isShow\nMode": "1" }""", "isShowModeGameName")]
    [InlineData("""{ "isShowMode": "\ud800" }""", "JSON")]
    public void SoDoesAChannelFileThatWillNotDo(string text, string allowed)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, text);
        AMistakeGetsOneLineThatSaysWhatIsAllowed($"--channel {file}", allowed);
        File.Delete(file);
    }

    [Fact]
    public void OptionsReachTheGame()
    {
        // The name is new, so the folder does not exist yet; the launch has to create it and leave
        // no trial file behind.
        var saves = Path.Combine(Path.GetTempPath(), $"pacifolium-saves-{Guid.NewGuid():N}");
        Assert.Equal(0, Launch($"--toy BUBBLEWRAP --start splash --size 300x700 --seed 9 --dev --data-dir {saves}"));
        var app = new App.AppOptions { Toy = "BUBBLEWRAP", Splash = true, Seed = 9, Dev = true };
        Assert.Equal(new(app, saves, new(300, 700)), launched);
        Assert.True(Directory.Exists(saves));
        Assert.Empty(Directory.EnumerateFileSystemEntries(saves));
        Directory.Delete(saves);
    }

    [Theory]
    [MemberData(nameof(FoldersThatWillNotDo))]
    public void ADataFolderThatCannotBeWrittenIsRefusedBeforeTheGameStarts(string folder, string reason)
    {
        // A refused folder gives exit code 2, and the game's start is not reached.
        Assert.Equal(2, Launch($"--data-dir {folder}"));
        var line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Contains("--data-dir", line);
        Assert.Contains(reason, line);
        Assert.Null(launched);
    }

    [Theory]
    [MemberData(nameof(FoldersThatWillNotDo))]
    public async Task SoDoesTheProgram(string folder, string reason)
    {
        var run = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(OneLineErrors).Assembly.Location, "--data-dir", folder },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        // Reading begins before the wait, because a child that fills the error pipe would block
        // and not end.
        var said = run.StandardError.ReadToEndAsync();

        // A program that takes the folder goes on to play, and would never end by itself.
        var hasEnded = run.WaitForExit(TimeSpan.FromMinutes(2));
        if (!hasEnded)
            run.Kill();
        // After a kill the process may take a moment to go, and its exit code can be read only
        // once it has.
        run.WaitForExit();

        Assert.True(hasEnded);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(reason, Assert.Single((await said).TrimEnd().Split('\n')));
    }

    public static TheoryData<string, string> FoldersThatWillNotDo()
    {
        var file = Path.GetTempFileName();
        return new()
        {
            { file, "is a file" },
            { Path.Combine(file, "saves"), "will not do" },

            // Not even the superuser may make a file here.
            { "/proc", "will not do" },
        };
    }

    /// <summary>
    /// The text is split at each space without regard to quotes, so no value, paths included, may
    /// contain one.
    /// </summary>
    private int Launch(string commandLine) => OneLineErrors.Invoke(new LaunchCommand(Remember), commandLine.Split(' '), errors);

    private int Remember(LaunchOptions options)
    {
        launched = options;
        return 0;
    }
}
