namespace Brevane.Numbers.Screens.Tutorial;

/// <summary>The gestures that the tutorial's hand can act out.</summary>
public enum EHandMove
{
    NONE = 0,
    CLICK = 10,
    SWIPE = 20,
    TAP_AND_SWIPE = 30,
}
