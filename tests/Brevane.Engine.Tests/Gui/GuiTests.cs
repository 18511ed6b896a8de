/*
 * Runs immediate-mode Gui declarations and the log console in a headless host, feeding them taps
 * and scrolls by control name or position. Show wraps a declaring delegate in a GuiSurface on a
 * canvas, and a step of the host must follow before there are controls to tap. State such as the
 * clicks or the toggle lives in locals that the delegate captures, so each pass reads what the
 * last one left.
 */
namespace Brevane.Engine.Tests;

public sealed class GuiTests
{
    private static readonly GuiSkin Skin = Dev.DebugSkin.Create();

    [Fact]
    public void A_click_reaches_its_control_once_even_while_the_texts_around_it_change()
    {
        using var host = new HeadlessHost(new BareGame());
        var (clicks, volume) = (new List<string>(), 0f);
        Show(() =>
        {
            Gui.Label($"Frame {Time.Frame}");
            using (Gui.Row())
            {
                foreach (var name in new[] { "Left", "Disabled", "Right" })
                {
                    // Disposed at the end of each turn of the loop, so the condition covers one
                    // button and not the next.
                    using var condition = Gui.EnabledIf(name != "Disabled");
                    if (Gui.Button(name))
                        clicks.Add(name);
                }
            }

            volume = Gui.Slider(volume, 10, 20);
        });
        host.Step();

        host.Tap("Right");
        host.Tap("Disabled");
        host.Tap("Left");
        // The tap lands in the middle of the slider, and halfway from 10 to 20 is 15.
        host.Tap("Slider");

        Assert.Equal(["Right", "Left"], clicks);
        Assert.Equal(15, volume, tolerance: 0.01);
    }

    [Fact]
    public void A_pass_that_is_like_the_last_draws_nothing()
    {
        using var host = new HeadlessHost(new BareGame());
        var isOn = false;
        Show(() => isOn = Gui.Toggle("Toggle", isOn));
        host.Step();
        // Drawing settles the stage, so whatever marks it dirty afterwards comes from the later
        // passes.
        host.Draw().Dispose();

        host.Step(3);
        Assert.False(Stage.IsDirty);

        // Changed from outside, not by a tap: the next pass declares a different toggle, and that
        // alone must call for a new picture.
        isOn = true;
        host.Step();
        Assert.True(Stage.IsDirty);
    }

    [Fact]
    public void The_console_keeps_the_latest_entries_and_follows_them_unless_scrolled_back()
    {
        using var host = new HeadlessHost(new BareGame());
        var console = Scenes.Add(new LogConsole(Skin, order: 0, referenceSize: new(400, 600)));
        for (var i = 1; i <= 250; i++)
            Log.Message($"entry {i}");

        console.Open();
        host.Step();
        Log.Message("entry 251");
        host.Step();
        var list = host.Find<ScrollArea>();
        // Of 251 entries the latest 200 stay, 52 to 251.
        Assert.Equal(Enumerable.Range(52, 200).Select(i => $"entry {i}"), host.Texts("ScrollArea"));
        Assert.Equal(list.MaxOffset, list.Content.Position.Y);

        host.Scroll(list.WorldCenter, notches: 2);
        Log.Message("entry 252");
        host.Step();
        // Entry 252 arrives while the list is scrolled back, so the list must stay well short of
        // its end.
        Assert.True(list.Content.Position.Y < list.MaxOffset - 100);

        host.Tap("Clear");
        Assert.Empty(host.Texts("ScrollArea"));
    }

    private static void Show(Action declare) =>
        Scenes.Add(new Canvas(0) { Children = [new GuiSurface(Skin, declare)] });
}
