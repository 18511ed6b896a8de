namespace Brevane.Numbers.Screens.Game;

/// <summary>Keeps the pointer off the board, the next block and the booster bar while a move runs.</summary>
public sealed class UIGameBlocker : Component
{
    private readonly SceneObject _blockerPanel;

    public UIGameBlocker() =>
        _blockerPanel = Add(new SceneObject { Name = "MoveBlocker", CatchesPointer = true, Active = false });

    [Inject]
    public void Initialize(UIFieldController uiFieldController) => uiFieldController.onFieldInitialize += Initialize;

    private void Initialize(FieldController fieldController)
    {
        fieldController.onBlockerState += OnBlockerState;
        OnBlockerState(false);
    }

    private void OnBlockerState(bool state) => _blockerPanel.Active = state;
}
