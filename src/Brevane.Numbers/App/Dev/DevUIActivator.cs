namespace Brevane.Dev;

/// <summary>Switches the overlay on when each of some hidden buttons is pressed, briskly and in any order.</summary>
/// <param name="timer">The longest pause between two presses, in seconds.</param>
public sealed class DevUIActivator(IReadOnlyList<Button> buttons, float timer = 1) : Component
{
    private int _currentCount;
    private Routine? _checkActiveCoroutine;

    protected override void OnCreated()
    {
        foreach (var button in buttons)
            button.onClick += () => OnButtonClick(button);
    }

    // The pending reset stops with this object, and would otherwise leave the presses so far counted for good.
    protected override void OnDisabled() => ResetButtons();

    private void OnButtonClick(Button button)
    {
        button.Interactable = false;
        _checkActiveCoroutine?.Stop();
        if (++_currentCount < buttons.Count)
        {
            _checkActiveCoroutine = StartRoutine(ResetLater());
            return;
        }

        GUIDevController.Required.IsActive = true;
        ResetButtons();
        Log.Message("Activate DevUI");
    }

    private IEnumerator<Wait> ResetLater()
    {
        yield return Wait.Seconds(timer);
        ResetButtons();
    }

    private void ResetButtons()
    {
        _currentCount = 0;
        foreach (var button in buttons)
            button.Interactable = true;
    }
}
