/*
 * Fills the card from a plan and fades it in and out. The filling steps here set both what to show
 * and what to hide, so nothing they showed for an earlier plan stays behind. SetActive works on
 * the card as a whole and leaves its content alone.
 */
using Brevane.Extensions;
using Brevane.IAP;
using Brevane.Localization;
using Brevane.Words.Inventory;

namespace Brevane.Screens.Subscriptions;

/// <summary>The full face of a plan's card: its name or trial, one-time rewards, price and badge.</summary>
public sealed partial class UISubscriptionButtonInfo : UIBaseSubscriptionButtonInfo
{
    private const float FadeTime = 0.5f;

    public override void SetSubscriptionItem(SubscriptionItem plan, int? profit)
    {
        PriceText.Term = TermOf(plan, "_Price");
        base.SetSubscriptionItem(plan, profit);
        SetItemName(plan);
        SetRewards(plan);
        SetProfit(profit);
    }

    public override void SetActive(bool active, bool animated)
    {
        this.KillTweens();
        if (!animated)
        {
            this.SetState(active);
            Active = active;
            return;
        }

        this.SetInteractable(false);
        // A card that appears is switched on before its fade so that the fade can be seen; one
        // that leaves stays on until the fade ends.
        Active |= active;
        this.FadeTo(active ? 1 : 0, FadeTime).OnComplete(() =>
        {
            this.SetInteractable(active);
            Active = active;
        });
    }

    private static string TermOf(SubscriptionItem plan, string postfix) =>
        LocalizationController.GetTerm(plan.ItemId + postfix, ELocalizationGroup.IAP);

    private void SetItemName(SubscriptionItem plan)
    {
        _nameText.Term = TermOf(plan, "_Title");
        _nameText.Active = !plan.HasTrial;
        _freeText.Active = _laterText.Active = plan.HasTrial;
        _freeText.SetParameter("COUNT", plan.TrialPeriod);
    }

    private void SetRewards(SubscriptionItem plan)
    {
        // Empty rewards are dropped first, so counts of 100, 0 and 5 fill the two slots with 100
        // and 5. Rewards beyond the slots aren't shown.
        var rewards = plan.OnceRewards.Where(reward => reward.Count > 0).ToList();
        foreach (var (index, slot) in _rewards.Index())
        {
            slot.Active = index < rewards.Count;
            if (!slot.Active)
                continue;

            slot.Picture.Drawing = rewards[index].Item.GetArt();
            slot.Label.SetNumber(rewards[index].Count);
        }
    }

    private void SetProfit(int? profit)
    {
        // A comparison with null is false, so an unknown profit hides the badge; 0 shows the
        // popular tag and 45 the profit tag.
        _topPanel.Active = profit >= 0;
        _popularText.Active = profit == 0;
        _profitText.Active = profit > 0;
        _profitText.SetParameter("COUNT", profit ?? 0);
    }
}
