using System.Diagnostics;
using System.Text.Json;

namespace Pacifolium.Tour;

/// <summary>The parent's end of one worker: a name goes down its input and an outcome comes back.</summary>
internal sealed class WorkerProcess : IDisposable
{
    private Process? process;

    public Outcome Run(string name)
    {
        process ??= Start();
        if (Ask(process, name) is { } answer)
            return JsonSerializer.Deserialize<Outcome>(answer)!;
        process.WaitForExit();
        var fate = process.ExitCode == Watchdog.ExitCode
            ? $"Hung: no frame finished in {Watchdog.Patience.TotalSeconds} s."
            : $"The process died with exit code {process.ExitCode}.";
        Dispose();
        return new(name, [fate]);
    }

    public void Dispose()
    {
        if (process is { HasExited: false })
        {
            process.StandardInput.Close();
            process.WaitForExit();
        }

        process?.Dispose();
        process = null;
    }

    private static string? Ask(Process process, string name)
    {
        try
        {
            process.StandardInput.WriteLine(name);
            return process.StandardOutput.ReadLine();
        }
        catch (IOException)
        {
            return null;
        }
    }

    // The worker gets this process's own command line, so it needs no options of its own.
    private static Process Start()
    {
        var hosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        return Process.Start(new ProcessStartInfo(Environment.ProcessPath!, Environment.GetCommandLineArgs().Skip(hosted ? 0 : 1))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { [Worker.Marker] = "1" },
        })!;
    }
}
