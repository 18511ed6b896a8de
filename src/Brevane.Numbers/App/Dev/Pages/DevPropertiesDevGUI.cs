/*
 * Draws a toggle or a grid for some of the switches in DevProperties, the overload being picked by
 * the field's type; a boolean choice is stored for later runs, while an enum choice lasts only for
 * this one.
 */
namespace Brevane.Dev;

/// <summary>The developer page of the switches.</summary>
public sealed class DevPropertiesDevGUI : BoundCreateSingleton<DevPropertiesDevGUI>, IDisposable
{
    private readonly DevPage _devPage = new(EDevGroup.DEV, "DevProperties", DrawDevGUIContent);

    [Inject]
    public void Initialize(GUIDevController? guiDevController = null) => _devPage.Register(guiDevController);

    public void Dispose() => _devPage.Unregister();

    private static void DrawDevGUIContent()
    {
        DrawSwitch(DevProperties.UnlimCoins);
        DrawSwitch(DevProperties.ForceWeakDevice);
        DrawSwitch(DevProperties.DevAnalytics);
        DrawSwitch(DevProperties.DevAnalyticLogs);
    }

    private static void DrawSwitch(DebugBooleanField field)
    {
        if (GUIExtensions.PrintBoolToggle(field.Key, field.Value))
            field.Value = !field.Value;
    }

    private static void DrawSwitch<T>(DebugEnumField<T> field) where T : struct, Enum
    {
        // A copy, since the grid needs a ref; the field is assigned only when another member is
        // chosen.
        var value = field.Value;
        if (GUIExtensions.PrintEnumToggle(field.Key, ref value, width: 3))
            field.Value = value;
    }
}
