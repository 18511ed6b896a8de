/*
 * Maps the overlay's two flags, IsActive and IsVisible, to what is on the screen. Init makes a
 * canvas that holds only the touch blocker. ShowState runs from the setter of IsVisible, which the
 * setter of IsActive also goes through, and so it follows changes of either flag. The panel's
 * surface calls DrawPanel, which draws the registered pages.
 */
using Brevane.CustomBuild;

namespace Brevane.Dev;

// The button and the panel are built when the overlay is first switched on, which for a player is never.
public sealed partial class GUIDevController
{
    private static readonly Vector2 ReferenceScreen = new(400, 600);
    private static readonly Color VersionColor = new(1, 0.19f, 0.18f);

    private (SceneObject OpenButton, SceneObject Panel)? _view;
    private Canvas? _devCanvas;

    private static GuiSkin Skin =>
        Assets.At<GuiSkin>(DebugSkin.Path) ?? throw new InvalidOperationException("The overlay's skin isn't loaded.");

    /// <summary>
    /// Anchors are fractions counted from the bottom, so Area turns the top offset round: here they
    /// run from (0, 0) to (350 / 400, 1), which is (0.875, 1).
    /// </summary>
    private static Place PanelPlace => Area(top: 0, width: 350, height: 600);

    private static string VersionText => CustomBuildPipelineSettings.Instance is { } build
        ? $"{build.BuildVersion}_{build.VersionCode}"
        : Application.Version;

    /// <summary>Builds the canvas that keeps touches on the open panel from the game.</summary>
    public void Init()
    {
        // A second call keeps the first canvas. Active takes the current IsVisible, since changes
        // made before this point found no canvas to act on.
        _devCanvas ??= Add(new Canvas(Layers.Developer)
        {
            Name = "UICanvas",
            ReferenceSize = ReferenceScreen,
            Active = IsVisible,
            Children = [new SceneObject { Name = "BlockerUI", Place = PanelPlace, CatchesPointer = true }],
        });
    }

    /// <summary>A rectangle at the left of the reference screen, which is stretched over the real one.</summary>
    private static Place Area(float top, float width, float height) => Place.Fill() with
    {
        AnchorMin = new Vector2(0, 1 - (top + height) / ReferenceScreen.Y),
        AnchorMax = new Vector2(width / ReferenceScreen.X, 1 - top / ReferenceScreen.Y),
    };

    private void ShowState()
    {
        _devCanvas?.Active = IsVisible;
        if (IsActive)
            _view ??= BuildView();

        // On and closed shows the button, on and open shows the panel, and off hides both. The
        // view is still null if the overlay was never on.
        _view?.OpenButton.Active = IsActive && !IsVisible;
        _view?.Panel.Active = IsActive && IsVisible;
    }

    private (SceneObject OpenButton, SceneObject Panel) BuildView()
    {
        var openButton = new GuiButton(Skin)
        {
            Name = "Open",
            Place = Area(top: 80, width: 80, height: 30),
            Clicked = () => IsVisible = true,
            Children =
            [
                new Label(Skin.ButtonText with { Size = 11, Color = VersionColor })
                {
                    Place = Place.Wide(14, down: 11),
                    Text = VersionText,
                },
                new Label(Skin.ButtonText) { Place = Place.Wide(18, down: 27), Text = "Open" },
            ],
        };
        var panel = new Shape(Skin.Background)
        {
            Name = "Panel",
            Place = PanelPlace,
            Children = [new GuiSurface(Skin, DrawPanel)],
        };

        // One layer above the blocker's canvas and one below the log console, which OnCreated puts
        // at Layers.Developer + 2. The reference size must match the blocker's, or the two
        // rectangles would no longer coincide.
        Add(new Canvas(Layers.Developer + 1)
        {
            Name = "Overlay",
            ReferenceSize = ReferenceScreen,
            Children = [openButton, panel],
        });
        return (openButton, panel);
    }
}
