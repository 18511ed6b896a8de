/*
 * Builds the main menu's object tree once, in the constructor, and keeps references to the canvas
 * and the five buttons. OnCreated later attaches the click handlers to those buttons, while Show
 * and Hide switch the whole tree through _rootObject.
 */
using Brevane.Dev;
using Brevane.UI;

namespace Brevane.Numbers.Screens.Menu;

public sealed partial class UIMenuController
{
    private readonly Canvas _rootObject;
    private readonly Button _settingsButton;
    private readonly Button _playClassicButton;
    private readonly Button _shopButton;
    private readonly Button _leaderboardButton;
    private readonly Button _achievementsButton;

    public UIMenuController()
    {
        // Creating the page does not register it; Show does that, and Hide and OnDestroyed undo
        // it.
        _devPage = new DevPage(EDevGroup.MENU, Name, DrawDevGUIContent);
        var logo = new Logo();
        _rootObject = Add(new Canvas(Layers.Menu)
        {
            Children =
            [
                new UICanvasCameraSetter(ECameraType.UI),
                _settingsButton = new IconButton(Icons.Settings)
                {
                    Name = "Settings",
                    Place = Place.TopLeft(112, 122, x: 96, down: 92),
                },
                logo,
                new DevUIActivator(logo.Blocks),
                _playClassicButton = new SlabButton(Theme.Go, radius: 44)
                {
                    Name = "Play",
                    Place = Place.Top(680, 190, down: 1435),
                    Face = [new Label(TextStyle.Title with { Size = 84, Color = Theme.Well }, "BUTTON_Play")],
                },
                _shopButton = Captioned("Shop", Icons.Bag, x: -315),
                _leaderboardButton = Captioned("Leaderboard", Icons.Trophy, x: 0),
                _achievementsButton = Captioned("Achievements", Icons.Star, x: 315),
                new UIAdsBannerObjectView(),
            ],
        });
    }

    /// <summary>
    /// The name serves twice, as the object's name and as the end of the caption's term, so "Shop"
    /// gives MENU_Shop and a rename needs a matching term. Captions 300 wide fit the 315 step
    /// between the buttons with 15 to spare.
    /// </summary>
    private static IconButton Captioned(string name, Drawing icon, float x) => new(icon, side: 168)
    {
        Name = name,
        Place = Place.Top(168, 172, down: 1725, x),
        Children =
        [
            new Label(TextStyle.Caption with { Size = 40 }, $"MENU_{name}") { Place = Place.Bottom(300, 56, up: -48) },
        ],
    };
}
