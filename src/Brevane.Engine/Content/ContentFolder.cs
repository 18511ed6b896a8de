using System.Reflection;

namespace Brevane.Engine;

/// <summary>The files embedded in an assembly, by their paths with forward slashes.</summary>
public sealed class ContentFolder(Assembly assembly)
{
    // The build writes folder names with the separator of the machine it ran on.
    private readonly Dictionary<string, string> _names =
        assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public IEnumerable<string> List(string folder) => _names.Keys
        .Where(path => path.StartsWith(folder + '/', StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public Stream Open(string path) =>
        assembly.GetManifestResourceStream(_names.GetValueOrDefault(path, path))
        ?? throw new FileNotFoundException($"{assembly.GetName().Name} has no content file '{path}'.");

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
