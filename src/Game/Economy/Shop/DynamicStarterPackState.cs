/*
 * Surrounds the starter pack screen with notices to DynamicOfferPackManager, one before the base
 * screen starts and one after it finishes. StartState looks up the two managers that the later
 * methods reuse. After closing, UpdateOfferPackButton adds or removes the OFFERPACK_ENABLED fact,
 * whose context carries OnOfferPackButton, the way back into this screen. A successful purchase
 * grants the pack, records it in the statistics, closes the screen and shows a thank-you popup.
 */
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// The starter pack screen of the series of remote starter packs; it announces the HUD button after it closes.
public class DynamicStarterPackState : StarterPackState
{
    public DynamicOfferPackManager? offerPackManager;
    public StateMachineManager? stateMachine;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false };

    public override void StartState(StartParameter? startParameter)
    {
        stateMachine = Manager.GetIfPresent<StateMachineManager>();
        offerPackManager = Manager.GetIfPresent<DynamicOfferPackManager>();
        offerPackManager?.OnStarterPackWillShow();
        base.StartState(startParameter);
    }

    public override void UpdateState() => connector?.UpdateClock();

    public override void FinishState()
    {
        base.FinishState();
        offerPackManager?.OnStarterPackWasShown();
        // The button is updated last, so that ShouldShowPackButton is asked after the manager has
        // heard of the showing.
        UpdateOfferPackButton();
    }

    public void UpdateOfferPackButton()
    {
        var facts = GameplayFacts.get;
        if (facts == null || offerPackManager == null) return;
        if (offerPackManager.ShouldShowPackButton())
            facts.AddFactIfNotExisting(Fact.OFFERPACK_ENABLED, new OfferPackContext { onOfferpackButton = OnOfferPackButton, sprite = offerPackManager.GetSpriteForButton() });
        else facts.RemoveFact(Fact.OFFERPACK_ENABLED);
    }

    public void OnOfferPackButton()
    {
        if (offerPackManager != null) offerPackManager.forceOpen = true;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // The pause menu is pushed first and the pack on top of it, so closing the pack leaves the
        // player in the pause menu.
        machine?.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "" });
        machine?.PushState<DynamicStarterPackState>();
    }

    public override void OnBuySuccess()
    {
        offerPackManager?.GrantCurrentPack();
        offerPackManager?.OnStarterPackBuy();
        var itemId = (Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? "") + ".starterpack";
        Manager.GetIfPresent<StatsManager>()?.ItemBought(itemId, 1);
        // The buy button of DynamicStarterPackStateConnector starts the purchase without closing
        // the screen, so it is closed here, but only while it is the current state; otherwise the
        // pop would close some other one.
        if (stateMachine?.currentState == this) stateMachine.PopState();
        ShowSuccessPopup();
    }

    public void ShowSuccessPopup() => stateMachine?.PushState<GenericPopupState>(new GenericPopupStateStartParameter
    {
        configureMessage = t =>
        {
            t.translationKey = "offerpack.popup.success.message";
            t.defaultText = "Offerpack has been granted, thank you for the purchase";
        },
        configureRightButton = (b, t) =>
        {
            t.translationKey = "offerpack.popup.success.button.ok";
            t.defaultText = "ok";
            b.GameObject.SetActive(true);
            b.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        },
        configureLeftButton = (b, _) => b.GameObject.SetActive(false),
    });
}
