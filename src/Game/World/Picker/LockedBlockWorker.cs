/*
 * Makes the cells of a locked pack offer its unlocking. ModernBlocksFragment sets active, category
 * and unlockAction in SetLock, and Work then points each cell's button at ShowUnlockCategoryPopup.
 * ConfigureBuy fills the popup when there is a HardCurrencyManager, ConfigureAd when there is
 * none. Both lead to Unlocked, which runs unlockAction and closes the popup.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using GameUI;
using Gameplay;
using Platform.UI;
using States;

namespace ModernUI.States;

/// The cells of a locked pack: any tap offers unlocking the pack, for gems where the game has them, else for an advert.
public class LockedBlockWorker : IWorker<ScrollableListElement>
{
    public const int DefaultPrice = 50;

    public bool active;
    public Action? unlockAction;
    public string category = "";
    public BlockListElement? blockElement;
    public BlockItemConnector? connector;

    public void Init()
    {
    }

    public void Work(ScrollableListElement element)
    {
        // This worker and the one for unlocked blocks are both registered with the mediator, and
        // the active flag decides whether this one touches a cell.
        if (!active || element is not BlockListElement block || element.connector is not BlockItemConnector cell) return;
        blockElement = block;
        connector = cell;
        SetButton(cell);
    }

    public void SetButton(BlockItemConnector cell)
    {
        if (cell.button == null) return;
        // Clearing first keeps repeated passes over one cell from adding up: after three passes
        // without it, a tap would open three popups. It also removes what a tap did before.
        cell.button.OnClick.RemoveAllListeners();
        cell.button.OnClick.AddListener(ShowUnlockCategoryPopup);
    }

    public void ShowUnlockCategoryPopup()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // The popup can only be pushed if the machine knows its state; otherwise the player gets
        // the unavailable notice instead.
        if (machine == null || !machine.ContainsState<UniversalPopupState>())
        {
            UnavailableOffer.Show();
            return;
        }
        // The category name is both key and fallback, so an untranslated "custom" reads "CUSTOM".
        var pack = Translate(category, category).ToUpperInvariant();
        var gems = Manager.GetIfPresent<HardCurrencyManager>();
        machine.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = gems != null ? CurrencyAsset.BUY_POPUP : GenericCurrency.WATCH_AD_POPUP,
            configPopup = popup =>
            {
                if (popup == null) return;
                popup.returnButton?.OnClick.AddListener(Close);
                if (gems != null) ConfigureBuy(popup, gems, pack);
                else ConfigureAd(popup, pack);
            },
        });
    }

    private void ConfigureBuy(DefaultUniversalPopup popup, HardCurrencyManager gems, string pack)
    {
        var price = gems.GetPrice(category, DefaultPrice);
        SetText(popup, "Price", price.ToString(CultureInfo.InvariantCulture));
        // Upper-casing leaves "{0}" intact, so the pack's name can be put in afterwards: "custom"
        // gives "DO YOU WANT TO UNLOCK CUSTOM PACK" from the fallback text.
        SetText(popup, "Message", Translate("unlock.block.category", "Do you want to unlock {0} pack").ToUpperInvariant().Replace("{0}", pack, StringComparison.Ordinal));
        // Short of gems, the not-enough-gems popup takes this one's place and nothing is unlocked.
        popup.GetActionButton("BuyButton")?.OnClick.AddListener(() =>
            gems.TryToBuySomething(price, Unlocked, () => gems.ShowNotEnoughGemsPopup(true), null, pack));
    }

    private void ConfigureAd(DefaultUniversalPopup popup, string pack)
    {
        SetText(popup, "Text", Translate("unlock.block.category.for.ad", "Watch an ad to unlock {0} pack").ToUpperInvariant().Replace("{0}", pack, StringComparison.Ordinal));
        popup.GetActionButton("CancelButton")?.OnClick.AddListener(Close);
        // The ads manager is looked up at the tap, and without one the tap does nothing.
        popup.GetActionButton("AcceptButton")?.OnClick.AddListener(() =>
            Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_UNLOCK_BLOCK, _ => Unlocked(), null, "Rewarded"));
    }

    private void Unlocked()
    {
        // The pack is marked as unlocked before the popup closes, so a reload of the grid after
        // that already builds normal cells.
        unlockAction?.Invoke();
        Close();
    }

    private static void Close() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    private static string Translate(string key, string fallback) => Manager.GetIfPresent<TranslationsManager>()?.GetText(key, fallback) ?? fallback;

    private static void SetText(DefaultUniversalPopup popup, string name, string value)
    {
        // A popup without an object of this name, or without a Text in it, is left as it is.
        if (popup.GetObject(name)?.GetComponentInChildren<Text>() is { } text) text.Value = value;
    }
}
