using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Diagnostics;

namespace States;

/// <summary>The one-time starter pack for new players, sold for real money through the store.</summary>
public class StarterPackState : BrindleUIState<StarterPackStateConnector>
{
    public const string PRODUCT_ID = "starter.pack";

    // The pack on the screen is the one sold, even if the settings change while it shows.
    private OfferPackDefinition? shownPack;
    private SkinList.Skin.Gender shownGender;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var manager = Manager.GetIfPresent<OfferPackManager>();
        shownPack = manager?.GetStarterPack();
        shownGender = manager?.GetStarterPackGender() ?? SkinList.Skin.Gender.MALE;
        connector!.Init(shownPack, shownGender, Store.Current.GetPriceText(PRODUCT_ID) ?? "", () => OnBuy(PRODUCT_ID));
    }

    public override void FinishState()
    {
        connector?.UnloadBackground();
        Manager.GetIfPresent<OfferPackManager>()?.OnStarterShow();
        base.FinishState();
    }

    public virtual void OnBuy(string buyId) => Store.Buy(buyId, OnBuySuccess);

    public virtual void OnBuySuccess()
    {
        var manager = Manager.GetIfPresent<OfferPackManager>();
        if (shownPack != null) manager?.GrantPack(shownPack);
        manager?.OnStarterPackBuy();
        var itemId = (Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? "") + ".starterpack_" + shownGender;
        Manager.GetIfPresent<StatsManager>()?.ItemBought(itemId, 1);
        Log.Info("Buy success: " + itemId);
    }
}
