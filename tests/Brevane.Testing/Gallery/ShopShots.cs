/*
 * Stages the screens that sell something, mostly by opening each on a default setup through `Of`.
 * The shot with policy links replaces that setup, so it has to repeat the 1240 coins.
 */
using Brevane.Numbers.Screens.Game;
using Brevane.Numbers.Screens.Offers;
using Brevane.Numbers.Screens.Shop;
using Brevane.Screens;
using Brevane.Screens.Subscriptions;

namespace Brevane.Testing;

/// <summary>Everything that sells something: the shop, the offers, the plans and the store's sheet.</summary>
public sealed class ShopShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Of<UIShopScreen>(),
        Of<UIWatchAdsPopup>(),
        Of<UIOfferNoadsScreen>(),
        Of<UIOfferBeginnerScreen>(),
        Of<UIOfferSpecialScreen>(),
        Of<UIOfferNewYearScreen>(),
        Of<UISubscription1Screen>(),
        Of<UISubscription1WithNoadsScreen>(),
        Of<UISubscriptionVipN1>(),
        Of<UISubscription3Screen>() with
        {
            Setup = new()
            {
                Coins = 1240,
                Remote =
                {
                    ["app_privacy_policy"] = "https://example.com/privacy",
                    ["app_terms_conditions"] = "https://example.com/terms",
                },
            },
        },
        new("StoreSheet", game =>
        {
            game.Open<UIShopScreen>();
            // Asks for a product and leaves the store's sheet unanswered, so that it is still up
            // for the picture.
            game.Tap("UIShopScreen/C_COINS_T3");
            game.Advance(0.5);
        }),
    ];

    /// <summary>
    /// The shot is named after the screen's class, so renaming a class renames its picture. `Open`
    /// plays half a second, enough to need no further wait here.
    /// </summary>
    private static Shot Of<T>() where T : IResourcesPopupScreen<T> => new(typeof(T).Name, game => game.Open<T>());
}
