/*
 * Keeps the item counts in memory and in one prefs entry as JSON. Lookups go through Find, whose
 * use of Inventory loads the stored text at first need. Increment and Decrement change the entry
 * and end in OnChanged, which saves and then tells the listeners. A change made without autoSave
 * stays in memory until the next save or Dispose, and Init before that discards it.
 */
using Brevane.Dev;
using Brevane.Extensions;
using Brevane.Numbers;

namespace Brevane.Words.Inventory;

/// <summary>Counts the player's boosters and wheel spins. It loads on first use and writes through.</summary>
public sealed class InventoryController : BoundCreateSingleton<InventoryController>, IDisposable
{
    private const EPrefsKey PrefsKey = EPrefsKey.player_data_inventory;

    private readonly DevPage _devPage;
    private InventoryItemsModel? _inventory;

    public InventoryController() => _devPage = new(EDevGroup.GAME, "Inventory Controller", DrawDevGUIContent);

    /// <summary>Raised with an item and its count after every attempt to change it, also a refused one.</summary>
    public event Action<EInventoryItem, int>? onChangeInventoryItemCount;

    private InventoryItemsModel Inventory => _inventory ??= Load();

    [Inject]
    public void Initialize(GUIDevController guiDevController) => _devPage.Register(guiDevController);

    /// <summary>Reads the stored inventory afresh, dropping what is in memory.</summary>
    public void Init() => _inventory = Load();

    public int GetCount(EInventoryItem item) => Find(item)?.Count ?? 0;

    public bool HasCount(EInventoryItem item) => GetCount(item) > 0;

    public void Increment(EInventoryItem item, int value = 1, bool autoSave = true)
    {
        // An entry may be absent or stored as null. Find gives null for both, and the assignment
        // covers both, where Add would throw on an existing key.
        if (Find(item) is { } entry)
            entry.Increment(value);
        else
            Inventory.Items[item] = new(value);

        OnChanged(item, autoSave);
    }

    /// <summary>Takes nothing when fewer are owned.</summary>
    public void Decrement(EInventoryItem item, int value = 1, bool autoSave = true)
    {
        // The result is not passed on. Taking 3 of 2 leaves 2 and reports 2; an item without an
        // entry gets none and reports 0.
        Find(item)?.Decrement(value);
        OnChanged(item, autoSave);
    }

    public void Dispose()
    {
        // While the application is clearing its data, a save here would write the old inventory
        // back.
        if (!(ApplicationController.HasInstance && ApplicationController.Instance.IsClearing))
            Save();

        _devPage.Unregister();
    }

    /// <summary>
    /// Text that cannot be read, like text that holds null, gives an empty inventory instead of an
    /// exception.
    /// </summary>
    private static InventoryItemsModel Load() =>
        JsonExtensions.SafeDeserializeObject<InventoryItemsModel>(PrefsManager.GetString(PrefsKey), ignoreErrors: true)
        ?? new();

    private InventoryItemModel? Find(EInventoryItem item) => Inventory.Items.GetValueOrDefault(item);

    private void OnChanged(EInventoryItem item, bool autoSave)
    {
        if (autoSave)
            Save();

        // Saving comes first, so listeners run when the change is already stored. The count is
        // read again here and so is the real one, not the requested one.
        onChangeInventoryItemCount?.Invoke(item, GetCount(item));
    }

    private void Save()
    {
        if (JsonExtensions.TrySerializeObject(_inventory, out var text))
            PrefsManager.SetString(PrefsKey, text);
    }

    private void DrawDevGUIContent()
    {
        Gui.Label("Add:");
        using (Gui.Row())
        {
            DrawAddButton("CLONE", EInventoryItem.BOOSTER_CLONE);
            DrawAddButton("REVERT", EInventoryItem.BOOSTER_REVERT);
        }

        using (Gui.Row())
        {
            DrawAddButton("HINT", EInventoryItem.BOOSTER_HINT);
            DrawAddButton("HAMMER", EInventoryItem.BOOSTER_HAMMER);
        }
    }

    private void DrawAddButton(string label, EInventoryItem item)
    {
        if (Gui.Button(label))
            Increment(item);
    }
}
