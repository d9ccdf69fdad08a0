namespace Pacifolium.Tour;

/// <summary>A play's failures, with repeats counted: a fault in a per-frame callback is logged hundreds of times.</summary>
internal sealed class ErrorList
{
    private readonly OrderedDictionary<string, int> counts = [];

    public bool IsEmpty => counts.Count == 0;

    public void Add(string error) => counts[error] = counts.GetValueOrDefault(error) + 1;

    /// <summary>Forgives the errors that contain the text, and says whether there were any.</summary>
    public bool Take(string text) => counts.Keys.Where(error => error.Contains(text)).ToList().Count(counts.Remove) > 0;

    public List<string> Summary() => [.. counts.Select(each => each.Value == 1 ? each.Key : $"({each.Value} times) {each.Key}")];
}
