/*
 * Builds the popup's dialog and keeps the two controls needed later: the message, whose COUNT
 * parameter OnCreated fills in, and the watch button, whose click is connected in OnFirstFrame.
 */
using Brevane.Numbers.Screens.Shop;

namespace Brevane.Numbers.Screens.Game;

public sealed partial class UIWatchAdsPopup
{
    private readonly Label _messageText;
    private readonly Button _watchAdsButton;

    public UIWatchAdsPopup() => Panel.Add(new Dialog
    {
        Children =
        [
            new DialogHeader("WATCH_ADS_Title"),
            new Halo(picture: ShopArt.CoinPile),
            _messageText = new Paragraph("WATCH_ADS_Message"),
            _watchAdsButton = new TextButton("WATCH_ADS_Button", Theme.Video, Icons.Video) { Name = "Watch" },
            Closing(new LinkButton("BUTTON_Decline") { Name = "Close" }),
        ],
    });
}
