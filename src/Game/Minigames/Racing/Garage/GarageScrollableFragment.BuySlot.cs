using System.Globalization;
using Common.Managers;
using Common.Services;
using Platform.Storage;
using States;

namespace Gameplay;

public partial class GarageScrollableFragment
{
    public const string AdTag = "Rewarded";

    /// The slots the player can buy now, in catalogue order; slots earned by collecting or never sold are not.
    public List<ItemConfig.Item> BuyableSlots() =>
    [
        .. (itemConfig?.items ?? []).Where(item => item.item?.GetType() == typeof(GarageSlotItemWrapper) && !item.IsOwnedOrFree()
            && !item.requirements.Any(r => r.requirement?.GetType() == typeof(CollectibleDoneRequirement) || r.requirement?.GetType() == typeof(NeverFulfilledRequirement))),
    ];

    /// Offers the first buyable slot, for one rewarded ad when its ad requirement is not met yet, else for its prices.
    public void SetupBuySlot()
    {
        if (buySlotButton == null) return;
        buySlotButton.Transform.SetAsLastSibling();
        buySlotButton.GameObject.SetActive(true);
        if (BuyableSlots().FirstOrDefault() is not { } slot)
        {
            buySlotButton.GameObject.SetActive(false);
            return;
        }
        buySlotButton.OnClick.RemoveAllListeners();
        if (slot.requirements.Any(r => r.requirement is AdRequirement && !r.CheckIfMet(slot.key)))
        {
            buySlotForAd?.SetActive(true);
            buySlotForCurrency?.GameObject.SetActive(false);
            buySlotButton.OnClick.AddListener(() => BuyForAd(slot));
            return;
        }
        buySlotForAd?.SetActive(false);
        buySlotForCurrency?.GameObject.SetActive(true);
        var first = slot.prices.FirstOrDefault();
        buySlotForCurrency?.SetStuff(first?.currency?.GetSprite(), (first?.defaultAmount ?? 0).ToString(CultureInfo.InvariantCulture));
        if (slot.prices.All(p => p.currency?.CanIBuyThis(slot.key, p.defaultAmount) ?? false))
            buySlotButton.OnClick.AddListener(() =>
            {
                foreach (var price in slot.prices) price.currency!.TryToBuySomething(slot.key, price.defaultAmount);
                SlotBought(slot);
            });
        else
            buySlotButton.OnClick.AddListener(() => OfferMore(slot));
    }

    // A price no balance can pay, so the currency's own offer to get more of it shows; nothing is bought.
    private static void OfferMore(ItemConfig.Item slot)
    {
        var missing = slot.prices.FirstOrDefault(p => p.currency != null && !p.currency.CanIBuyThis(slot.key, p.defaultAmount) && p.currency.CanGetMoreCurrency());
        missing?.currency!.TryToBuySomething(int.MaxValue, () => { }, slot.key);
    }

    private void BuyForAd(ItemConfig.Item slot)
    {
        if (Manager.GetIfPresent<RewardedAdsManager>() is not { } ads)
        {
            UnavailableOffer.Show();
            return;
        }
        ads.ShowRewardedAd(StatsManager.AdReason.BRINDLE_UNLOCK_CRAFTABLE, success =>
        {
            if (!success) return;
            AdRequirement.Increment(slot.key);
            SlotBought(slot);
        }, null, AdTag);
    }

    public void SlotBought(ItemConfig.Item slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        Prefs.SetInt(slot.key + ".bought", 1);
        Prefs.Save();
        SetupBuySlot();
        UpdateFragment();
    }
}
