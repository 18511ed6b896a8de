namespace Brevane.Engine;

/// <summary>The configuration assets that the game has loaded.</summary>
public static class Assets
{
    private static OrderedDictionary<string, ConfigAsset> Loaded => field ??= [];

    /// <param name="path">The resource path; the name of the asset's type unless given.</param>
    public static void Add(ConfigAsset asset, string? path = null) => Loaded[path ?? asset.GetType().Name] = asset;

    public static T? First<T>() where T : ConfigAsset => Loaded.Values.OfType<T>().FirstOrDefault();

    public static T? At<T>(string path) where T : ConfigAsset => Loaded.GetValueOrDefault(path) as T;
}
