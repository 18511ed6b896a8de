namespace Brevane.Dev;

/// <summary>
/// One object's page in the developer overlay: a box that folds under its title, registered at most once under a
/// key of its own.
/// </summary>
/// <param name="title">The label of the fold; a page without one is always open.</param>
public sealed class DevPage(EDevGroup group, string? title, Action drawContent, bool startsUnfolded = true)
{
    private readonly string _devMark = Guid.NewGuid().ToString();
    private bool _isDevGUISubscribed;
    private bool _isShowDevGUI = startsUnfolded;

    /// <param name="overlay">The overlay's instance unless given.</param>
    public void Register(GUIDevController? overlay = null)
    {
        if (_isDevGUISubscribed)
            return;

        (overlay ?? GUIDevController.Instance)?.AddDevMethod(group, _devMark, DrawDevGUI);
        _isDevGUISubscribed = true;
    }

    public void Unregister()
    {
        if (_isDevGUISubscribed && GUIDevController.HasInstance)
            GUIDevController.Required.RemoveDevMethod(group, _devMark);

        _isDevGUISubscribed = false;
    }

    private void DrawDevGUI()
    {
        using var box = Gui.Box();
        if (title is not null)
            GUIExtensions.PrintBoolToggle(title, ref _isShowDevGUI);

        if (_isShowDevGUI)
            drawContent();
    }
}
