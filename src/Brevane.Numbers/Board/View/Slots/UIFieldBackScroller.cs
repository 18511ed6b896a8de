/*
 * Sizes the board's background to the row count of the field that comes with an init or load
 * event, while the base class keeps it moving with the scroller.
 */
using Brevane.AppEvents;

namespace Brevane.Numbers.Screens.Game;

/// <summary>The board's back, which is as tall as the field of the game needs.</summary>
public sealed class UIFieldBackScroller : UIFieldVirtualScroller
{
    private const float HeightPerRow = 201;
    private const float ExtraHeight = 8;

    private readonly SceneObject _backRectTransform;

    public UIFieldBackScroller(UIFieldScroller scroller, SceneObject back) : base(scroller) =>
        _backRectTransform = Add(back);

    protected override void OnCreated()
    {
        base.OnCreated();
        AppEventsController.onHappenedAction += OnAppEventHandler;
    }

    protected override void OnDestroyed() => AppEventsController.onHappenedAction -= OnAppEventHandler;

    private void OnAppEventHandler(EAppEvent action, object? data)
    {
        if (action is not (EAppEvent.GAME_FIELD_INIT or EAppEvent.GAME_FIELD_LOAD) || data is not FieldController field)
            return;

        // A field of 7 rows, for example, gives 7 * 201 + 8 = 1415.
        var height = field.FieldConfig.Size.Rows * HeightPerRow + ExtraHeight;
        // Only the height changes; the layout puts the pivot at the top edge, so the back grows
        // downward.
        _backRectTransform.Size = _backRectTransform.Size with { Y = height };
    }
}
