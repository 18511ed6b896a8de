using Brevane.AppEvents;
using static Brevane.AppEvents.EAppEvent;

namespace Brevane.Screens;

/// <summary>What a popup tells the event bus as it comes in, and once it has left.</summary>
/// <param name="Id">The data of the show events, for a screen that listeners tell from the others.</param>
public sealed record ScreenEvents(EAppEvent[] Show, EAppEvent[] Hide, EScreenId? Id = null)
{
    public static readonly ScreenEvents None = new([], []);
    public static readonly ScreenEvents Screen = new([UI_SCREEN_SHOW], [UI_SCREEN_HIDE]);
    public static readonly ScreenEvents Popup = new([UI_POPUP_SHOW], [UI_POPUP_HIDE]);

    public static readonly ScreenEvents Shop =
        new([UI_SCREEN_SHOW, UI_SCREEN_SHOP_SHOW], [UI_SCREEN_HIDE, UI_SCREEN_SHOP_HIDE]);

    public void RaiseShow() => Array.ForEach(Show, action => AppEventsController.LogAction(action, Id));

    public void RaiseHide() => Array.ForEach(Hide, action => AppEventsController.LogAction(action));
}
