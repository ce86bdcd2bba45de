/*
 * Fills the view in StartState, either from the pack and time handed in or from
 * OfferPackNewManager. The buy button leads to OnOkButton, which closes the screen for a pack
 * already owned and otherwise starts the store purchase. On success ClaimRewards closes the screen
 * and has the manager grant the pack. The information side is a set of objects that ShowInfo turns
 * on and off.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The screen of one authored offer pack: its items, the time it still lasts and the buy button. Opened without a
/// pack it shows the pack of the week.
public class OfferPackNewState : BrindleUIState<OfferPackNewStateConnector>
{
    public OfferPackNew? definition;

    public override bool hasBackground => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var manager = Manager.GetIfPresent<OfferPackNewManager>();
        var given = startParameter as OfferPackNewStateStartParameter;
        // A start parameter wins even when its packToShow is null: the weekly pack is not used
        // then, and the screen closes itself.
        definition = given != null ? given.packToShow : manager?.GetOfferPack();
        var view = connector;
        if (definition == null || view == null)
        {
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        var pack = definition;
        // The time comes from the same source as the pack, so a pack handed in shows its own
        // timeLeft and not the end of the week.
        if (view.timeToEnd != null) view.timeToEnd.Value = given != null ? TimeUtils.GetShortTimeString(given.timeLeft) : manager?.TimeToWeekEnd() ?? "";
        view.openInfo?.OnClick.AddListener(() => ShowInfo(true));
        view.closeInfo?.OnClick.AddListener(() => ShowInfo(false));
        view.close?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        view.buy?.OnClick.AddListener(OnOkButton);
        if (view.front != null) pack.SetUp(view.front, view.back);
        if (view.title != null) view.title.Value = TranslationsManager.Translate(pack.titleTranslationKey, pack.titleDefault);
        if (view.subTitle != null) view.subTitle.Value = TranslationsManager.Translate(pack.subTitleTranslationKey, pack.subtitleDefault);
        if (view.coins != null) view.coins.Value = pack.cashAmount.ToString(CultureInfo.InvariantCulture);
        // A pack without cash shows no cash line.
        view.coins?.GameObject.SetActive(pack.cash != null);
        if (view.currencyIcon != null)
        {
            view.currencyIcon.GameObject.SetActive(pack.cash != null);
            view.currencyIcon.Sprite = pack.cash?.GetSprite();
        }
        Decorate(view.fadedDecorations, pack.fadedDecoration);
        Decorate(view.contrastingDecorations, pack.contrastingDecoration);
        view.openInfo?.GameObject.SetActive(pack.hasBack);
        if (view.textOnBuyButton != null)
        {
            // An owned pack shows no price, in step with OnOkButton, where the same test turns the
            // press into a plain close.
            view.textOnBuyButton.Value = pack.WasBought()
                ? TranslationsManager.Translate("offerpack.new.bought", "")
                : TranslationsManager.Translate("offerpack.buy", "BUY") + " " + (Store.Current.GetPriceText(pack.GetIAPKey()) ?? "");
        }
    }

    public void OnOkButton()
    {
        var pack = definition;
        if (pack == null) return;
        if (pack.WasBought())
        {
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        // The callback holds on to this pack, so the one paid for is granted even if definition
        // has changed by then.
        Store.Buy(pack.GetIAPKey(), () => ClaimRewards(pack));
    }

    private void ClaimRewards(OfferPackNew pack)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // The player may have left this screen before the store answers, and a pop without the
        // check would close whatever state is current then. The grant below happens either way.
        if (machine?.currentState == this) machine.PopState();
        Manager.GetIfPresent<OfferPackNewManager>()?.Grant(pack);
    }

    private void ShowInfo(bool shown)
    {
        foreach (var obj in connector?.infoObject ?? []) obj.SetActive(shown);
    }

    private static void Decorate(Image[] images, Sprite? decoration)
    {
        foreach (var image in images)
        {
            image.Sprite = decoration;
            // Without a decoration the image is switched off, so that it is not drawn with no
            // sprite.
            image.Enabled = decoration != null;
        }
    }
}
