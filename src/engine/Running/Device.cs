namespace Pacifolium.Engine;

/// <summary>The phone as the game sees it. Whoever runs the game listens to the events and stands in for it.</summary>
public sealed class Device : RuntimeSystem
{
    /// <summary>A vibration of that many milliseconds; 0 stops one.</summary>
    public event Action<int>? Vibrated;

    /// <summary>A file was handed to the share sheet.</summary>
    public event Action<SharedFile>? Shared;

    public event Action? QuitRequested;

    /// <summary>An analytics event of that name.</summary>
    public event Action<string>? Reported;

    public static Device Current => Runtime.System<Device>();

    public bool StaysAwake { get; set; }

    public bool HasGyroscope { get; set; } = true;

    public bool HasCompass { get; set; } = true;

    public string CacheFolder { get; set; } = Path.Combine(Path.GetTempPath(), "pacifolium");

    public string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "pacifolium");

    public void Vibrate(int milliseconds) => Vibrated?.Invoke(milliseconds);

    public void Share(SharedFile file) => Shared?.Invoke(file);

    public void Quit() => QuitRequested?.Invoke();

    public void Report(string eventName) => Reported?.Invoke(eventName);
}
