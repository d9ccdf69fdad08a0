using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pacifolium.Tour;

// What the player notices, and checks on it.
public sealed partial class Player
{
    private int soundsHeard;

    /// <summary>Whether anything was audible since the last sound check or <see cref="Forget"/>.</summary>
    public bool HeardSound { get; private set; }

    /// <summary>How many vibrations there were since the last vibration check or <see cref="Forget"/>.</summary>
    public int Vibrations { get; private set; }

    /// <summary>The files handed to the share sheet.</summary>
    public List<SharedFile> Shared { get; } = [];

    /// <summary>The analytics events sent.</summary>
    public List<string> Reported { get; } = [];

    public bool WasAskedToQuit { get; private set; }

    /// <summary>Fails the play unless it holds, but lets the script go on. A note is shown with the failure.</summary>
    public void Expect(bool condition, object? note = null, [CallerArgumentExpression(nameof(condition))] string text = "",
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (!condition)
            Errors.Add($"{System.IO.Path.GetFileName(file)}:{line}: expected {text}{(note is null ? "" : $" ({note})")}");
    }

    /// <summary>Waits until it holds, and stops the play if that takes longer than the timeout.</summary>
    public void WaitUntil(Func<bool> condition, float timeout = 10, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var deadline = Seconds + timeout; !condition(); Step())
        {
            if (Seconds >= deadline)
                throw new PlayStopped($"waited {timeout} s in vain for {text}");
        }
    }

    /// <summary>Waits until it holds, for work that the game does on another thread, which takes real time however fast the frames go.</summary>
    public void WaitForThread(Func<bool> condition, float realSeconds = 60, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Step())
        {
            if (clock.Elapsed.TotalSeconds >= realSeconds)
                throw new PlayStopped($"waited {realSeconds} real seconds in vain for {text}");
            Thread.Sleep(1);
        }
    }

    public void ExpectSound(bool heard = true, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        Expect(HeardSound == heard, null, heard ? "a sound" : "silence", file, line);
        HeardSound = false;
    }

    public void ExpectVibration(bool felt = true, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        Expect(Vibrations > 0 == felt, null, felt ? "a vibration" : "no vibration", file, line);
        Vibrations = 0;
    }

    /// <summary>An error with this text must have been logged by now. Any other error in the log fails the play.</summary>
    public void ExpectError(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Expect(Errors.Take(text), null, $"the log to have the error \"{text}\"", file, line);

    /// <summary>Forgets the sounds and vibrations so far.</summary>
    public void Forget() => (HeardSound, Vibrations) = (false, 0);

    private void Listen(Mixer mixer)
    {
        HeardSound |= mixer.SoundsHeard > soundsHeard || mixer.SoundsAudible > 0;
        soundsHeard = mixer.SoundsHeard;
    }

    private void Feel(Device device)
    {
        device.CacheFolder = device.DataFolder = scratch.FullName;
        device.Vibrated += milliseconds => Vibrations += milliseconds > 0 ? 1 : 0;
        device.Shared += Shared.Add;
        device.Reported += Reported.Add;
        device.QuitRequested += () => WasAskedToQuit = true;
    }
}
