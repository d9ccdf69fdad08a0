namespace KVB;

/// <summary>Sets of templates whose paths are one prefix followed by 1, 2, 3 and so on.</summary>
public static class NumberedTemplates
{
    public static void AddNumbered(this Content content, string prefix, params Action<SceneObject>[] builds)
    {
        for (var i = 0; i < builds.Length; i++)
            content.AddTemplate($"{prefix}{i + 1}", builds[i]);
    }

    public static IEnumerable<Template> Load(string prefix, int count) =>
        Enumerable.Range(1, count).Select(number => Resources.Require<Template>($"{prefix}{number}"));
}
