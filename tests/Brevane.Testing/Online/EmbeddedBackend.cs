using Brevane.Backend;

namespace Brevane.Testing;

/// <summary>Reaches the backend in a test device's data folder from outside the game, which may be running.</summary>
public static class EmbeddedBackend
{
    /// <summary>Passwords that are set through this connection are quick to check.</summary>
    public static BackendConnection ConnectToBackend(this TestDevice device) => BackendConnection.Embed(
        new BackendService(new(device.DataFolder, device.Clock) { PasswordIterations = 1 }));

    /// <summary>Puts other players on the board of the week that the device's clock is in.</summary>
    public static void AddRivals(this TestDevice device, params IEnumerable<Rival> rivals)
    {
        using var connection = device.ConnectToBackend();
        Task.Run(async () =>
        {
            foreach (var rival in rivals)
            {
                var player = await BackendPlayer.LogInAsync(connection);
                await player.AddScoreAsync(rival.Score);
                if (rival.Name is not null)
                    await player.JoinSocialNetworkAsync(rival.Name, rival.IsFriend);
            }
        }).GetAwaiter().GetResult();
    }
}
