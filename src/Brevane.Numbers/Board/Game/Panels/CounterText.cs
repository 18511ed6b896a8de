using Brevane.Extensions;

namespace Brevane.Numbers.Screens.Game;

/// <summary>A number that counts up or down to each new value.</summary>
public sealed class CounterText(TextStyle style) : Label(style)
{
    private const float CountTime = 0.5f;

    private int _value;
    private Tween? _counting;

    public void SetValue(int value, bool animated)
    {
        _counting.SafeKill();
        if (animated)
            _counting = this.DoNumberText(_value, value, CountTime);
        else
            SetNumber(value);

        _value = value;
    }
}
