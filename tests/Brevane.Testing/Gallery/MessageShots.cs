/*
 * Stages small popups through their own `Show` instead of `game.Open`, so each stage has to
 * advance the clock itself to let the popup come in before the picture is taken.
 */
using Brevane.Localization;
using Brevane.Screens.Message;

namespace Brevane.Testing;

/// <summary>The small message popups.</summary>
public sealed class MessageShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.InGame("UITakeBreakScreen", game =>
        {
            // `Shot.InGame` has already pressed Play, so this covers a continued board.
            UITakeBreakScreen.Instance.Show();
            game.Advance(1.2);
        }),
        new("UIAlertScreen", game =>
        {
            UIAlertScreen.Instance.Show(
                ELocalizationItem.MESSAGE_Level_Unavailable_Title, ELocalizationItem.MESSAGE_Level_Unavailable_Message);
            game.Advance(0.5);
        }),
        new("UIRuleMessageScreen", game =>
        {
            UIRuleMessageScreen.Instance.Show();
            game.Advance(0.5);
        }),
    ];
}
