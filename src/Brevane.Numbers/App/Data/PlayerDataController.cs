/*
 * Creates the player's coin data, resets it when the application clears its data, and offers a
 * developer page that grants coins. Registration happens through the injected Initialize methods,
 * and Dispose undoes both.
 */
using Brevane.Dev;
using Brevane.Rewards;

namespace Brevane.Numbers.Data;

/// <summary>Owns the one <see cref="PlayerData"/> of the run.</summary>
public sealed class PlayerDataController : BoundCreateSingleton<PlayerDataController>, IDisposable
{
    private static readonly int[] DevGrants = [1, 5, 25, 100, 300, 1000];

    private readonly DevPage _devPage;

    public PlayerDataController() => _devPage = new(EDevGroup.APP, "PlayerData", DrawDevGUIContent);

    public PlayerData Data { get; } = new();

    [Inject]
    public void Initialize(ApplicationController applicationController) =>
        applicationController.onClearData += ClearData;

    [Inject]
    public void Initialize(GUIDevController guiDevController) => _devPage.Register(guiDevController);

    public void ClearData() => Data.Reset();

    public void Dispose()
    {
        // The check keeps disposal from reaching for a controller that no longer exists.
        if (ApplicationController.HasInstance)
            ApplicationController.Instance.onClearData -= ClearData;

        _devPage.Unregister();
    }

    private void DrawDevGUIContent()
    {
        Gui.Label("Coins:");
        using var row = Gui.Row();
        foreach (var coins in DevGrants)
        {
            // Grants take the same path as earned coins, so they are stored, announced to
            // listeners and tracked, under the DEV reason.
            if (Gui.Button($"+{coins}"))
                Data.AddCoins(coins, update: true, animated: true, ERewardsReason.DEV);
        }
    }
}
