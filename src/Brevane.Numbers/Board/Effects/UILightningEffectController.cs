namespace Brevane.Numbers.Screens.Game;

/// <summary>Plays the hammer's strikes over the board.</summary>
public sealed class UILightningEffectController : BoundComponentSingleton<UILightningEffectController>
{
    private readonly PoolManager<UILightningEffectItem> _poolManager;

    public UILightningEffectController() => _poolManager = new(() => new UILightningEffectItem(), this);

    /// <param name="cellPosition">The middle of the struck block, in the world.</param>
    /// <param name="invokeCallback">Runs at the impact.</param>
    /// <param name="finishCallback">Runs when the strike is over.</param>
    public void Show(Vector2 cellPosition, Action invokeCallback, Action finishCallback)
    {
        var item = _poolManager.GetObject(enable: false);
        item.Show(cellPosition, invokeCallback, () =>
        {
            _poolManager.EnqueueCreatedObject(item);
            finishCallback();
        });
    }
}
