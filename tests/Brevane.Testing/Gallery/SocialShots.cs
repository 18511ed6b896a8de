/*
 * Stages the social login dialog, once untouched and once after a failed attempt.
 */
using Brevane.Social;

namespace Brevane.Testing;

/// <summary>The social network's login dialog.</summary>
public sealed class SocialShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("SocialLoginDialog", game =>
        {
            FacebookController.Instance.LogIn();
            game.Advance(0.5);
        }),
        new("SocialLoginDialog-refused", game =>
        {
            // Presses LogIn and plays ten frames, so the text below is typed after the answer.
            game.LogInSocially("Mira Holt", "a wrong guess", sharesFriends: false);
            game.Type("again");
        }) { Prepare = device => device.AddRivals(new Rival(100, "Mira Holt")) },
    ];
}
