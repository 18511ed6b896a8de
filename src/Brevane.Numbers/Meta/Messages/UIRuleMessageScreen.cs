namespace Brevane.Screens.Message;

/// <summary>The rules of the game on one page.</summary>
public sealed partial class UIRuleMessageScreen : IResourcesPopupScreen<UIRuleMessageScreen>
{
    protected override ScreenEvents BusEvents => ScreenEvents.Screen;
}
