using Brevane.IAP;
using Brevane.Numbers.Screens.Game;
using Brevane.RemoteConfigs;
using Brevane.Words.Inventory;

namespace Brevane.Testing;

/// <summary>What a well-played game leaves on a device, to be copied to as many others as a test needs.</summary>
public sealed class Veteran
{
    /// <param name="hasNoAds">Whether the player has paid to be rid of ads.</param>
    public Veteran(bool hasNoAds)
    {
        using var device = new TestDevice();
        device.AddRivals(Rival.Crowd(3));
        var setup = new GameSetup { Device = device, ShowsInterstitials = true, LogLevel = null };
        using (var game = HeadlessGame.Start(setup.WithSave(BoardPicture.ToSave(Boards.Midgame))))
        {
            RemoteValues = Enum.GetValues<ERemoteConfigKey>()
                .ToDictionary(key => key.ToString(), key => RemoteConfigValues.GetString(key) ?? "");
            Play(game, hasNoAds);
            Score = game.GameData.Score;
        }

        Preferences = new(device.Preferences.Values);
        Files = Directory.GetFiles(device.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }

    /// <summary>Of the saved game, which is the only one ever played.</summary>
    public int Score { get; }

    public Dictionary<string, object> Preferences { get; }

    public Dictionary<string, byte[]> Files { get; }

    /// <summary>The values that were in force.</summary>
    public Dictionary<string, string> RemoteValues { get; }

    /// <summary>A copy of the player's device, an hour later.</summary>
    public TestDevice CopyDevice()
    {
        var device = new TestDevice();
        device.Clock.Advance(TimeSpan.FromHours(1));
        foreach (var (key, value) in Preferences)
            device.Preferences.Set(key, value);

        foreach (var (name, content) in Files)
            File.WriteAllBytes(Path.Combine(device.DataFolder, name), content);

        return device;
    }

    private static void Play(HeadlessGame game, bool hasNoAds)
    {
        RemoteConfigController.Instance.SetCampaign("spring_sale");
        game.LogInSocially();
        game.Buy(EInAppPurchaseItem.C_COINS_T3);
        game.Buy(hasNoAds ? EInAppPurchaseItem.R_NO_ADS1 : EInAppPurchaseItem.S_SUBS_WEEK_T1);
        InventoryController.Instance.Increment(EInventoryItem.BOOSTER_HAMMER, 4);
        InventoryController.Instance.Increment(EInventoryItem.LUCKY_WHEEL_SPIN, 2);

        game.PressPlay();
        game.Drop(0);
        game.DismissPopups();
        game.TapBooster<UIHammerBoosterButton>();
        game.Advance(0.5);
        game.TapCell(5, 3);
        game.Advance(2);
    }
}
