/*
 * StartState looks up the running event and fills the connector with its pictures, texts,
 * decorations and price. Button presses come back through the connector's onOk and onBack actions.
 * Buying goes to the Store with ClaimRewards as the success callback, which hands out the pack's
 * contents and closes the screen. The definition found at the start is kept and used for the
 * price, the purchase and the rewards alike.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using States;
using WeeklyEvents;

namespace ModernUI.States;

/// The weekly event's offer pack: a fixed list of rewards sold for money while the event runs.
public class WeeklyEventOfferPackState : BrindleUIState<WeeklyEventOfferPackStateConnector>
{
    public const string REWARD_SOURCE = "EventOfferpack";

    public Action? onOkButon;
    public WeeklyEventDefinition? definition;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // A missing parameter or one of another type gives null, and the callback is then simply
        // not called.
        onOkButon = (startParameter as WeeklyEventStartStateStartParameter)?.onOK;
        var view = connector!;
        // Can run before the actions are assigned, because its listeners read onOk and onBack at
        // the moment of the click.
        view.Init();
        definition = Manager.GetIfPresent<WeeklyEventManager>()?.GetCurrentEventDefinition();
        // Without a running event there is nothing to sell.
        if (definition == null)
        {
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        InitRewardSprites();
        InitconnectorButtons();
        InitTexts();
        view.SetDecorations(definition.windowDefinition.fadedDecoration, definition.windowDefinition.contrastingDecoration);
        view.SetMascot(definition.windowDefinition.mascotNeutral);
        if (view.buyButtonText != null) view.buyButtonText.Value = TranslationsManager.Translate("offerpack.buy", "BUY") + " " + (Store.Current.GetPriceText(definition.GetIAPKey()) ?? "");
    }

    public void InitRewardSprites()
    {
        var pictures = definition?.offerPackRewardSprites ?? [];
        var images = connector?.rewardImages ?? [];
        // Stops at the shorter list: with five images and three pictures, the last two images keep
        // what they had.
        for (var k = 0; k < images.Length && k < pictures.Length; k++) images[k].Sprite = pictures[k];
    }

    public void InitconnectorButtons()
    {
        if (connector == null) return;
        connector.onOk = OnOkButton;
        connector.onBack = OnBackButton;
    }

    public void InitTexts()
    {
        if (connector?.eventName != null && definition != null)
            connector.eventName.Value = TranslationsManager.Translate(definition.eventNameTranslationKey, definition.eventNameDefault);
        var view = connector;
        // The countdown asks for its text through this function, which gives null once the view is
        // gone, so it does not hold on to a dead text. The local copy keeps it on this view even
        // if connector changes.
        StartRoutine(OfferPackButtonModule.Countdown(() => view != null && view ? view.endsInTimer : null));
    }

    public void OnOkButton()
    {
        if (definition != null) Store.Buy(definition.GetIAPKey(), ClaimRewards);
        // Runs as soon as the purchase has been requested and does not depend on its result; the
        // rewards wait for ClaimRewards.
        onOkButon?.Invoke();
    }

    public void OnBackButton() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    public void ClaimRewards()
    {
        // Null entries in the content are skipped, and without a definition the loop has nothing
        // to do.
        foreach (var reward in definition?.offerPackContent ?? []) reward?.ClaimReward(REWARD_SOURCE);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // Claiming may have brought another state to the front; popping only when this one is
        // current avoids closing that one instead.
        if (machine?.currentState == this) machine.PopState();
    }
}
