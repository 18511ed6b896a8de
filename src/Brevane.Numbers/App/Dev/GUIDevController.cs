using Brevane.Numbers;

namespace Brevane.Dev;

/// <summary>The testers' overlay: a panel over the game with the pages that controllers and screens register.</summary>
public sealed class GUIDevController : BoundCreatedComponentSingleton<GUIDevController>
{
    private readonly Dictionary<EDevGroup, OrderedDictionary<string, Action>> _devGroupsMethods = [];

    /// <summary>Whether the overlay is switched on, which is when the chattiest log lines are written.</summary>
    public static bool IsOn => Instance is { IsActive: true };

    /// <summary>Switches the overlay. While it is on, the player counts as a developer.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            ApplicationController.IsDevUser = value;
        }
    }

    /// <summary>Adds a page to the end of a group, or replaces the drawing of the page that has the key.</summary>
    public void AddDevMethod(EDevGroup devGroup, string key, Action callback)
    {
        if (!_devGroupsMethods.TryGetValue(devGroup, out var pages))
            _devGroupsMethods[devGroup] = pages = [];

        pages[key] = callback;
    }

    public void RemoveDevMethod(EDevGroup devGroup, string key) =>
        _devGroupsMethods.GetValueOrDefault(devGroup)?.Remove(key);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
            SetDontDestroy();
    }
}
