/*
 * Lets a tester open offers, subscriptions and other popups by hand from the overlay's UI group.
 * Initialize registers the page and Dispose removes it. In between, the overlay calls
 * DrawDevGUIContent on its drawing passes, and each opener button shows its popup through the
 * screen type's shared instance.
 */
using Brevane.Numbers;
using Brevane.Numbers.Screens.Offers;
using Brevane.Screens;
using Brevane.Screens.LuckyWheel;
using Brevane.Screens.Message;
using Brevane.Screens.Subscriptions;

namespace Brevane.Dev;

/// <summary>The developer page that opens popups which otherwise come only when their rules say so.</summary>
public sealed class UIDebugMethodsDevUI : BoundCreatedComponentSingleton<UIDebugMethodsDevUI>, IDisposable
{
    private readonly DevPage _devPage = new(EDevGroup.UI, title: null, DrawDevGUIContent);

    [Inject]
    public void Initialize(GUIDevController? guiDevController = null) => _devPage.Register(guiDevController);

    public void Dispose() => _devPage.Unregister();

    private static void DrawDevGUIContent()
    {
        // The overlay is there while the game loads, too, and the popups are not.
        using var condition = Gui.EnabledIf(Scenes.Active is MainScene);
        Gui.Label("Screens:");

        Gui.Label("Lucky Wheel:");
        // Each row is a block of its own, so that it ends before the next begins, while the
        // condition above lasts to the end of the method and covers the buttons outside the rows
        // too.
        using (Gui.Row())
        {
            DrawOpener<UILuckyWheelScreen>("Show");
            if (Gui.Button("Reset Daily"))
                UILuckyWheelScreen.ResetDailySpin();
        }

        Gui.Label("Offers:");
        using (Gui.Row())
        {
            DrawOpener<UIOfferNoadsScreen>("NoAds");
            DrawOpener<UIOfferSpecialScreen>("Special");
            DrawOpener<UIOfferBeginnerScreen>("Beginner");
        }

        using (Gui.Row())
        {
            DrawOpener<UIOfferNewYearScreen>("NewYear");
            DrawOpener<UISubscription3Screen>("Subs3");
            DrawOpener<UISubscription1WithNoadsScreen>("Subs1Noads");
        }

        DrawOpener<UISubscriptionVipN1>("Subs1Vip");
        DrawOpener<UITakeBreakScreen>("TakeBreak");
    }

    /// <summary>
    /// T alone picks the popup. Its instance is asked for only after a click, so drawing the page
    /// doesn't touch it.
    /// </summary>
    private static void DrawOpener<T>(string label) where T : IResourcesPopupScreen<T>
    {
        if (Gui.Button(label))
            IResourcesPopupScreen<T>.Instance.Show();
    }
}
