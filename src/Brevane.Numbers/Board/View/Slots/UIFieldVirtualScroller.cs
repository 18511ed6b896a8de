namespace Brevane.Numbers.Screens.Game;

/// <summary>Moves up and down with the field's rows.</summary>
/// <param name="factor">How fast it follows: 1 keeps pace with them.</param>
public class UIFieldVirtualScroller(UIFieldScroller scroller, float factor = 1) : Component
{
    protected override void OnCreated()
    {
        scroller.onValueChanged += OnValueChanged;
        OnValueChanged(scroller.ScrollValue);
    }

    private void OnValueChanged(float value) => Position = Position with { Y = factor * value };
}
