using Brevane.CustomBuild;
using Brevane.Numbers;

namespace Brevane.Dev;

/// <summary>The testers' overlay: a panel over the game with the pages that controllers and screens register.</summary>
public sealed partial class GUIDevController : BoundCreatedComponentSingleton<GUIDevController>
{
    private const int GroupsInARow = 3;

    private readonly Dictionary<EDevGroup, OrderedDictionary<string, Action?>> _devGroupsMethods = [];
    private readonly List<string> _devKeys = [];
    private EDevGroup _currentGroup;
    private bool _updateDevMethods;

    /// <summary>Whether the overlay is switched on, which is when the chattiest log lines are written.</summary>
    public static bool IsOn => Instance is { IsActive: true };

    /// <summary>Switches the overlay. While it is on, the player counts as a developer.</summary>
    public bool IsActive
    {
        get;
        set
        {
            Enabled = field = value;
            IsVisible &= value;
            ApplicationController.IsDevUser = value;
        }
    }

    /// <summary>Whether the panel is open. While it is closed, an overlay that is on shows only its button.</summary>
    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    protected override bool OutlivesScenes => true;

    [Inject]
    public void Initialize()
    {
        DevProperties.IsEnableByDefault =
            CustomBuildPipelineSettings.Instance is { DevUI: true } || DevProperties.CheckEnableByDefaultFile;
        IsActive = DevProperties.IsEnableByDefault;
    }

    /// <summary>Adds a page to the end of a group, or replaces the drawing of the page that has the key.</summary>
    public void AddDevMethod(EDevGroup devGroup, string key, Action? callback)
    {
        if (!_devGroupsMethods.TryGetValue(devGroup, out var pages))
            _devGroupsMethods[devGroup] = pages = [];

        _updateDevMethods |= !pages.ContainsKey(key);
        pages[key] = callback;
    }

    public void RemoveDevMethod(EDevGroup devGroup, string key) =>
        _updateDevMethods |= _devGroupsMethods.GetValueOrDefault(devGroup)?.Remove(key) == true;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;

        var console = Add(new LogConsole(Skin, Layers.Developer + 2, ReferenceScreen));
        new DevPage(EDevGroup.DEV, title: null, () => DrawOwnPage(console)).Register(this);
    }

    private static void DrawOwnPage(LogConsole console)
    {
        if (Gui.Button("Open Console"))
            console.Open();

        using var row = Gui.Row();
        if (Gui.Button("Exception"))
            throw new Exception("TEST");

        if (Gui.Button("Message"))
            Log.Exception(new Exception("TEST"));
    }

    private void DrawPanel()
    {
        DrawControlRow();
        _updateDevMethods |= GUIExtensions.PrintEnumToggle("", ref _currentGroup, GroupsInARow);
        DrawPages();
    }

    private void DrawControlRow()
    {
        using var row = Gui.Row();
        if (Gui.Button("Close"))
            IsVisible = false;

        if (Gui.Button("Disable"))
        {
            IsActive = false;
            Log.Message($"GUIDevController -> IsActive = '{IsActive}'");
        }

        if (GUIExtensions.PrintBoolToggle("Enable by default", DevProperties.IsEnableByDefault))
            DevProperties.IsEnableByDefault ^= true;
    }

    // A page's buttons may add and remove pages, so the pass goes by a list of keys that changes only between passes.
    private void DrawPages()
    {
        if (!_devGroupsMethods.TryGetValue(_currentGroup, out var pages))
            return;

        if (_updateDevMethods)
        {
            _updateDevMethods = false;
            _devKeys.Clear();
            _devKeys.AddRange(pages.Keys);
        }

        foreach (var key in _devKeys)
        {
            if (pages.GetValueOrDefault(key) is not { } draw)
            {
                RemoveDevMethod(_currentGroup, key);
                return;
            }

            draw();
        }
    }
}
