namespace Brevane.Engine;

/// <summary>Functions that build a tree of scene objects, filed under resource paths.</summary>
public static class Templates
{
    private static Dictionary<string, Func<SceneObject>> Builders => field ??= [];

    public static void Register(string path, Func<SceneObject> build) => Builders[path] = build;

    /// <summary>A fresh, unplaced tree; none when the path names no template of that type.</summary>
    public static T? Create<T>(string path) where T : SceneObject => Builders.GetValueOrDefault(path)?.Invoke() as T;
}
