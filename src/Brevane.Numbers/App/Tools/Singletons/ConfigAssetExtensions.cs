namespace Brevane.Extensions;

/// <summary>Finds loaded configuration assets.</summary>
public static class ConfigAssetExtensions
{
    public static T? GetConfigFile<T>() where T : ConfigAsset => Assets.First<T>();
}
