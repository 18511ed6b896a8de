using Brevane.Numbers.Data;
using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

/// <summary>What a booster does to the board. Its button decides whether it may be used, and pays afterwards.</summary>
public abstract class BaseFieldBooster(EInventoryItem boosterType)
{
    private FieldController? _fieldController;

    public EInventoryItem BoosterType { get; } = boosterType;

    protected static GameData Data => GameDataController.Instance.Data;

    protected FieldController Field =>
        _fieldController ?? throw new InvalidOperationException($"{GetType().Name} was given no field.");

    public void SetFieldController(FieldController fieldController) => _fieldController = fieldController;

    /// <summary>Whether the bar shows the booster at all.</summary>
    public virtual bool IsActive() => true;

    public abstract bool CanInvoke();

    /// <param name="callback">Gets true once the booster has acted, and false when it can't.</param>
    public abstract void Invoke(Action<bool> callback);
}
