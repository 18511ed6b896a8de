using Brevane.Extensions;

namespace Brevane.Tools;

/// <summary>A configuration asset of which the game loads one.</summary>
public abstract class BoundAssetSingleton<T> : ConfigAsset, ILateDisposable where T : BoundAssetSingleton<T>
{
    private static T? _instance;

    /// <summary>The first loaded asset of the type, or none.</summary>
    public static T? Instance => _instance ??= ConfigAssetExtensions.GetConfigFile<T>();

    /// <summary>The instance of an asset that the game always ships.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    public static bool HasInstance => _instance is not null;

    public static void BindInstance(Container container, bool asSingle = true, bool nonLazy = true) =>
        BindExtensions.BindInstance(Required, container, asSingle, nonLazy);

    public void LateDispose()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }
}
