using Brevane.Dev;

namespace Brevane.Testing;

// A tester's hands on the developer overlay. Its controls are named after their texts.
public sealed partial class HeadlessGame
{
    /// <summary>Switches the overlay on and opens its panel at a group.</summary>
    public void OpenOverlay(EDevGroup group)
    {
        GUIDevController.Required.IsActive = true;
        if (!GUIDevController.Required.IsVisible)
            TapOverlay("Open");

        TapOverlay(group.ToString());
    }

    public void TapOverlay(string text) => Tap($"Overlay/{text}");
}
