namespace Brevane.CustomBuild;

/// <summary>Settings that a release build carries and an ordinary one doesn't.</summary>
public abstract class ICustomBuildConfigs<T> : ConfigAsset where T : ICustomBuildConfigs<T>
{
    private static T? _instance;

    /// <summary>A copy of the build's asset; none in a build without it.</summary>
    public static T? Instance => _instance ??= (T?)GetByPath(PREFAB_PATH)?.MemberwiseClone();

    private static string PREFAB_PATH => typeof(T).Name;

    public static T? GetByPath(string path) => Assets.At<T>(path);
}
