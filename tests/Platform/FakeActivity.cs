using Pacifolium.Platform;

namespace Pacifolium.Tests;

/// <summary>A channel that gives the answers it is handed, fails the calls it is told to, and notes every call.</summary>
internal sealed class FakeActivity : IPhoneObject
{
    public Dictionary<string, object> Answers { get; } = [];

    public HashSet<string> Fails { get; } = [];

    public List<string> Calls { get; } = [];

    public object? Call(string method, params object[] arguments)
    {
        Calls.Add(string.Join(' ', [method, .. arguments]));
        return Fails.Contains(method) ? throw new MissingMethodException("Activity", method) : Answers.GetValueOrDefault(method);
    }
}
