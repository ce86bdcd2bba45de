/*
 * Connects the current offer of OfferPackManager to the view and to the store. The buy button, set
 * up by PackBuyButton, pops this state before it calls OnBuy, so OnBuySuccess can run after the
 * screen has closed; it looks its managers up afresh and needs nothing from the view. Finishing
 * the state reports the offer as shown, whether the player pressed buy or return.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Diagnostics;

namespace States;

/// <summary>The generated offer pack, sold for real money through the store for as long as it lasts.</summary>
public class OfferPackState : BrindleUIState<OfferPackStateConnector>
{
    public const string PRODUCT_ID = "offer.pack";

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var offer = Manager.GetIfPresent<OfferPackManager>()?.GetCurrentOffer();
        connector!.Init(offer, Store.Current.GetPriceText(PRODUCT_ID) ?? "", () => OnBuy(PRODUCT_ID));
    }

    public override void FinishState()
    {
        Manager.GetIfPresent<OfferPackManager>()?.OnOfferPackShown();
        base.FinishState();
    }

    public virtual void OnBuy(string buyId) => Store.Buy(buyId, OnBuySuccess);

    public virtual void OnBuySuccess()
    {
        Manager.GetIfPresent<OfferPackManager>()?.GrantCurrentPack();
        var itemId = (Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? "") + ".offerpack";
        Manager.GetIfPresent<StatsManager>()?.ItemBought(itemId, 1);
        Log.Info("Buy success: " + itemId);
    }
}
