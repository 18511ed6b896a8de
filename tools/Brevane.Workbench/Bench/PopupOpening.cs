using Brevane.Screens;

namespace Brevane.Workbench;

/// <summary>How long a player waits for each popup that has yet to be built, if it is the first they open.</summary>
internal sealed class PopupOpening : IBenchmark
{
    private const int Starts = 3;

    public IEnumerable<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
            yield break;

        using var program = new PublishedProgram();
        var popups = typeof(IPopupScreen).Assembly.GetTypes().Where(type => !type.IsAbstract && IsBuiltOnDemand(type));
        foreach (var popup in popups.OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            var times = Enumerable.Range(0, Starts).Select(_ => program.Measure<PopupProbe>(popup.FullName));
            yield return new($"{popup.Name}, first opening, median", times.Order().ElementAt(Starts / 2), "ms", 50);
        }
    }

    private static bool IsBuiltOnDemand(Type? type) =>
        type is not null && (type.Name == typeof(IResourcesPopupScreen<>).Name || IsBuiltOnDemand(type.BaseType));
}
