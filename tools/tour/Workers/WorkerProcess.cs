using System.Diagnostics;
using System.Text.Json;

namespace Pacifolium.Tour;

/// <summary>The parent's end of one worker: a name goes down its input and an outcome comes back.</summary>
internal sealed class WorkerProcess(bool hasOwnDriverCache = false) : IDisposable
{
    private Process? process;
    private string? driverCache;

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
        if (driverCache is not null)
            Directory.Delete(driverCache, recursive: true);
        driverCache = null;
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
    private Process Start()
    {
        var hosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        var start = new ProcessStartInfo(Environment.ProcessPath!, Environment.GetCommandLineArgs().Skip(hosted ? 0 : 1))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { [Worker.Marker] = "1" },
        };

        // As on a machine where the game has never run: the driver has compiled none of its shaders.
        if (hasOwnDriverCache)
            start.Environment["MESA_SHADER_CACHE_DIR"] = driverCache = Directory.CreateTempSubdirectory("pacifolium-driver-cache-").FullName;
        return Process.Start(start)!;
    }
}
