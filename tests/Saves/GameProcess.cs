using System.Diagnostics;
using Pacifolium.Desktop;

namespace Pacifolium.Tests;

/// <summary>The built program, run as a player runs it, in a window on an X display of its own when there is none.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly Lazy<string> Display = new(FindDisplay);
    private static Process? displayServer;

    private readonly Process process;

    public GameProcess(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display.Value, ["SDL_AUDIO_DRIVER"] = "dummy", ["WAYLAND_DISPLAY"] = null },
        };
        start.ArgumentList.Add(typeof(OneLineErrors).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        process = Process.Start(start)!;
        Said = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
    }

    private Task<string> Said { get; }

    /// <summary>As a crash or a pulled plug would: it gets no chance to save anything. Returns what it logged.</summary>
    public string Kill()
    {
        process.Kill();
        process.WaitForExit();
        return Said.Result;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            _ = Kill();
        process.Dispose();
    }

    private static string FindDisplay()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display)
            return display;
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 640x480x24 -nolisten tcp") { RedirectStandardOutput = true };
        displayServer = Process.Start(start) ?? throw new InvalidOperationException("Xvfb is needed to run the game without a display.");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => displayServer.Kill();
        return $":{displayServer.StandardOutput.ReadLine()}";
    }
}
