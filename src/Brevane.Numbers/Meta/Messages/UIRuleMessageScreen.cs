using Brevane.AppEvents;

namespace Brevane.Screens.Message;

/// <summary>The rules of the game on one page.</summary>
public sealed partial class UIRuleMessageScreen : IResourcesPopupScreen<UIRuleMessageScreen>
{
    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        AppEventsController.LogAction(EAppEvent.UI_SCREEN_SHOW);
    }

    protected override void OnAfterHide()
    {
        if (ShowEvent)
            AppEventsController.LogAction(EAppEvent.UI_SCREEN_HIDE);

        base.OnAfterHide();
    }
}
