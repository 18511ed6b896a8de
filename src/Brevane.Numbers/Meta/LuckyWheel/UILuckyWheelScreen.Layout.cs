/*
 * Lays out the lucky wheel popup: a header, the wheel, a row for the state of the spins and a row
 * for the action on offer. The prize presentations are created first and become children of the
 * wheel, while the dictionary keeps them reachable by prize kind. The controls the class needs
 * later are assigned to fields from within the nested initializers, so the whole tree is built in
 * one expression.
 */
using Brevane.Sounds;
using Brevane.UI;

namespace Brevane.Screens.LuckyWheel;

public sealed partial class UILuckyWheelScreen
{
    /// <summary>
    /// Field initializers run before the constructor's body, which needs these items for the
    /// wheel's children. NONE has no entry, so a lookup must allow for that or be kept to prizes
    /// that pay out. A new kind of prize needs an entry here as well as one in ToInventoryItem. The
    /// coins item picks its own sound by amount; the others keep the one given here.
    /// </summary>
    private readonly Dictionary<ELuckyWheelItem, LuckyWheelAnimationItem> _animationItems = new()
    {
        [ELuckyWheelItem.COINS] = new LuckyWheelCoinsAnimationItem(),
        [ELuckyWheelItem.LUCKY_WHEEL_SPIN] = new(ELuckyWheelItem.LUCKY_WHEEL_SPIN, ESound.wheel_respin),
        [ELuckyWheelItem.BOOSTER_SWAP] = new(ELuckyWheelItem.BOOSTER_SWAP, ESound.wheel_flask),
        [ELuckyWheelItem.BOOSTER_REVERT] = new(ELuckyWheelItem.BOOSTER_REVERT, ESound.wheel_flask),
        [ELuckyWheelItem.BOOSTER_X2] = new(ELuckyWheelItem.BOOSTER_X2, ESound.wheel_flask),
        [ELuckyWheelItem.BOOSTER_HAMMER] = new(ELuckyWheelItem.BOOSTER_HAMMER, ESound.wheel_flask),
    };

    /// <summary>
    /// Holds the presentations as children. They start inactive, so they stay out of sight until
    /// played.
    /// </summary>
    private readonly UILuckyWheelContainer _wheel;
    private readonly UILuckyWheelEnergyBar _energyBar;
    /// <summary>
    /// Has the same placement as _timerText in the same row, so the two would overlap if both were
    /// shown.
    /// </summary>
    private readonly Label _hintText;
    private readonly BaseUITimerText _timerText;
    /// <summary>
    /// Shares its row with _playRewardButton and _comeBackText, and nothing here hides any of the
    /// three. Code that shows one has to hide the others.
    /// </summary>
    private readonly TextButton _rotateButton;
    /// <summary>
    /// A child of _rotateButton, so hiding that button hides this text as well.
    /// </summary>
    private readonly Label _unavailableText;
    private readonly Button _playRewardButton;
    private readonly Label _comeBackText;

    // What takes turns shares a row of fixed height, so that the wheel never shifts.
    public UILuckyWheelScreen() => Panel.Add(new Dialog
    {
        Children =
        [
            new DialogHeader("LUCKY_WHEEL_Title", Closing(new CloseButton())),
            new SceneObject { Place = Place.Wide(8) },
            _wheel = new UILuckyWheelContainer { Children = [.. _animationItems.Values] },
            new SceneObject
            {
                Place = Place.Sized(Dialog.RowWidth, 160),
                Children =
                [
                    _energyBar = new UILuckyWheelEnergyBar { Place = Place.Top(700, 76, down: 50) },
                    _hintText = new Label(TextStyle.Caption, "LUCKY_WHEEL_Hint") { Place = Place.Standing(56) },
                    _timerText = new MeshTextTimerText(new Label(TextStyle.Strong, "LUCKY_WHEEL_Timer"))
                    {
                        Name = "Timer",
                        Place = Place.Standing(56),
                    },
                ],
            },
            new SceneObject
            {
                Place = Place.Sized(Dialog.RowWidth, 156),
                Children =
                [
                    _rotateButton = new TextButton("LUCKY_WHEEL_Spin", Theme.Go)
                    {
                        Name = "Spin",
                        Children =
                        [
                            // Beside the button's face rather than on it, so that it doesn't fade with it.
                            _unavailableText = new Label(TextStyle.Strong, "LUCKY_WHEEL_Unavailable")
                            {
                                Place = Place.Fill(36, 0, 36, Theme.Lip),
                            },
                        ],
                    },
                    _playRewardButton = new TextButton("LUCKY_WHEEL_Video", Theme.Video, Icons.Video)
                    {
                        Name = "Video",
                    },
                    _comeBackText = new Label(TextStyle.Body, "LUCKY_WHEEL_ComeBack") { Color = Theme.MutedText },
                ],
            },
        ],
    });
}
