using Pacifolium.Desktop;

namespace Pacifolium.Tests;

public sealed class LaunchTests
{
    private readonly StringWriter errors = new();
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
        Assert.Equal(0, Launch("--toy BUBBLEWRAP --start splash --size 300x700 --seed 9 --dev --data-dir saves"));
        var app = new App.AppOptions { Toy = "BUBBLEWRAP", Splash = true, Seed = 9, Dev = true };
        Assert.Equal(new(app, Path.GetFullPath("saves"), new(300, 700)), launched);
    }

    private int Launch(string commandLine) => OneLineErrors.Invoke(new LaunchCommand(Remember), commandLine.Split(' '), errors);

    private int Remember(LaunchOptions options)
    {
        launched = options;
        return 0;
    }
}
