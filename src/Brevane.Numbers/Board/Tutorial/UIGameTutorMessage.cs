/*
 * Shows a tutorial card by animating its alpha and the scale of its two labels. One field holds
 * the running animation, and every change of state kills that first, so two never pull at the same
 * values.
 */
using Brevane.Extensions;

namespace Brevane.Numbers.Screens.Tutorial;

/// <summary>One of the tutorial's messages: a card with a heading, and a rule that follows it in.</summary>
public sealed class UIGameTutorMessage : Slab
{
    private const float FadeInTime = 1;
    private const float FadeOutTime = 0.4f;
    private const float RuleDelay = 0.5f;

    private readonly Label _heading;
    private readonly Label _rule;
    private Tween? _fadeSeq;

    public UIGameTutorMessage(int number) : base(Theme.Panel, radius: 48)
    {
        // The number also picks the texts: message 3 has its heading under TUTOR_CLASSIC_31 and
        // its rule under TUTOR_CLASSIC_32.
        Name = $"Message{number}";
        Place = Place.Top(900, 310, down: 950);
        Add(
            _heading = new Label(TextStyle.Title with { Size = 64 }, $"TUTOR_CLASSIC_{number}1")
            {
                Place = Place.Wide(90, down: 78, margin: 40),
            },
            _rule = new Label(TextStyle.Body, $"TUTOR_CLASSIC_{number}2")
            {
                Place = Place.Wide(130, down: 198, margin: 50),
                Fit = TextFit.Wrap,
            });
    }

    public void SetShown(bool shown)
    {
        _fadeSeq.SafeKill();
        Alpha = _heading.Scale = _rule.Scale = shown ? 1 : 0;
    }

    public void FadeIn()
    {
        // A fade-out leaves the labels at their scale, so all three values go back to 0 before
        // they grow again.
        SetShown(false);
        // The card and heading run from 0 to 1, the rule from 0.5 to 1.5.
        _fadeSeq = new Sequence(this)
            .Append(this.FadeTo(1, FadeInTime))
            .Join(_heading.ScaleTo(1, FadeInTime).WithEase(Ease.OutCubic))
            .Insert(RuleDelay, _rule.ScaleTo(1, FadeInTime).WithEase(Ease.OutCubic));
    }

    public void FadeOut()
    {
        _fadeSeq.SafeKill();
        _fadeSeq = this.FadeTo(0, FadeOutTime);
    }
}
