namespace Pacifolium.Tour;

/// <summary>Every play in this assembly.</summary>
public static class Repertoire
{
    private static readonly SortedDictionary<string, Type> Types = new(
        typeof(Play).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Play)) && !type.IsAbstract && !type.IsNested)
            .ToDictionary(type => Make(type).Name),
        StringComparer.Ordinal);

    public static IEnumerable<string> Names => Types.Keys;

    /// <summary>A fresh instance, so that a play may keep state in its fields.</summary>
    public static Play Named(string name) => Make(Types[OneLineErrors.OneOf("play", name, Names)!]);

    private static Play Make(Type type) => (Play)Activator.CreateInstance(type)!;
}
