namespace Brevane.Testing;

/// <summary>Every screen of the game, for the workbench to draw and the tests to check.</summary>
public static class Gallery
{
    public static IReadOnlyList<string> Languages { get; } = ["en", "ru"];

    public static IEnumerable<Shot> All => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
        .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);
}
