/*
 * Checks when saved preferences really reach the disk, using the headless device's store, which
 * can be made to fail as if full. Callbacks given to SaveThen must wait for a successful write,
 * and an open Hold puts saving off, though not for ever. Values are read back from the device and
 * not from Preferences, which would show them before they are written.
 */
namespace Brevane.Engine.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void What_waits_for_a_save_waits_for_one_that_reaches_the_disk()
    {
        using var host = new HeadlessHost(new BareGame());
        var disk = host.Device.Preferences;
        List<string> ran = [];
        disk.IsFull = true;

        Preferences.SetInt("coins", 600);
        Preferences.SaveThen(() => ran.Add("unheld"));
        using (Preferences.Hold("a payment"))
        {
            Preferences.Save();
            Preferences.SaveThen(() => ran.Add("held"));
        }

        // The hold is over, but the disk is still full: the save fails and both callbacks go on
        // waiting.
        Preferences.Save();
        Assert.Empty(ran);

        disk.IsFull = false;
        Preferences.Save();
        Assert.Equal(["unheld", "held"], ran);
        Assert.Equal(600, disk.Get("coins"));

        // With nothing left to write, the callback runs before SaveThen returns.
        Preferences.SaveThen(() => ran.Add("durable already"));
        Assert.Equal("durable already", ran[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hold_left_open_through_a_pause_or_for_long_is_alarmed_by_its_owner_and_saving_goes_on(bool pauses)
    {
        using var host = new HeadlessHost(new BareGame());
        var disk = host.Device.Preferences;
        var leaked = Preferences.Hold("a leaky screen");
        Preferences.SetInt("coins", 600);
        Preferences.Save();
        // Three seconds are within the patience, so the hold still keeps the coins from the disk.
        host.Advance(3);
        Assert.Null(disk.Get("coins"));

        var fault = Assert.Throws<InvalidOperationException>(() =>
        {
            if (pauses)
                host.Pause();
            else
                host.Advance(Preferences.HoldPatience);
        });

        Assert.Contains("'a leaky screen'", fault.Message);
        Assert.Contains(host.Logs, entry => entry.IsAlarm && entry.Message.Contains("'a leaky screen'"));
        Assert.Equal(600, disk.Get("coins"));

        // Closing the hold after the alarm must do no harm: the next save gets through as usual.
        leaked.Dispose();
        Preferences.SetInt("coins", 700);
        Preferences.Save();
        Assert.Equal(700, disk.Get("coins"));
    }
}
