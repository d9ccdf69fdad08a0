using DravoFramework;

namespace Pacifolium.App;

/// <summary>Offers each XML file of this folder as a text resource named after it.</summary>
public sealed class ConfigFiles : IContentSource
{
    public void AddTo(Content content)
    {
        var assembly = typeof(ConfigFiles).Assembly;
        var paths = assembly.GetManifestResourceNames();
        foreach (var path in paths.Where(path => path.StartsWith(LocalConfigManager.Folder, StringComparison.Ordinal)))
        {
            content.Add(path, () =>
            {
                using var file = new StreamReader(assembly.GetManifestResourceStream(path)!);
                return file.ReadToEnd();
            });
        }
    }
}
