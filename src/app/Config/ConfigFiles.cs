using DravoFramework;

namespace Pacifolium.App;

/// <summary>Offers each XML file of this folder as a text resource named after it.</summary>
public sealed class ConfigFiles : IContentSource
{
    public void AddTo(Content content)
    {
        var assembly = typeof(ConfigFiles).Assembly;
        foreach (var path in assembly.GetManifestResourceNames().Where(path => path.StartsWith(LocalConfigManager.Folder, StringComparison.Ordinal)))
        {
            content.Add(path, () =>
            {
                using var file = new StreamReader(assembly.GetManifestResourceStream(path)!);
                return file.ReadToEnd();
            });
        }
    }
}
