/*
 * Pays out coins gathered by a park building, along one of two routes that isFactory selects. Init
 * stores that flag and binds the place; PayOut then either starts a coin flight or pushes the
 * income popup. Both routes read Pool, pay it and reset the matching counter on the shared Income
 * object, in that order.
 */
using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using States;

namespace Gameplay;

/// The park's coin buildings: the cash register pays its pool through the pay-day popup, the factory flies its coins
/// to the coin counter.
public class ScGeneratingBlueprint : DinoIncomeBlueprint
{
    public const string INCOME_POPUP = "IncomeState-Dino";

    public bool isFactory;

    /// <summary>
    /// The factory and the register have separate counters; without an Income object either reads
    /// as 0.
    /// </summary>
    protected override int Pool => isFactory ? Income?.CurrentSoftFactory ?? 0 : Income?.CurrentSoft ?? 0;

    protected override Reward? PoolReward => Income?.softReward;

    protected override string EmptyToast => TranslationsManager.Translate("soft.marker.no.earnings", "Attract guests to your park to make money quicker!");

    public void Init(BlueprintStaticPlace place, bool isFactory)
    {
        // Set before Bind, so that a Pool read during binding already picks the right counter.
        this.isFactory = isFactory;
        Bind(place);
    }

    protected override void PayOut()
    {
        if (isFactory) OnFactoryPickup();
        else OnCashRegisterPickup();
    }

    private static void Pay(int amount) => Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(amount);

    private void EmptyPool()
    {
        if (Income is not { } income) return;
        if (isFactory) income.CurrentGeneratedScAmountFactory = 0;
        else income.CurrentGeneratedScAmount = 0;
    }

    /// <summary>
    /// The amount is read inside the callback, not when the flight starts, and paid before
    /// EmptyPool resets its counter.
    /// </summary>
    public void OnFactoryPickup() => DinoIncomeFlight.Fly(this, PoolReward, typeof(SoftCurrencyModule), () =>
    {
        Pay(Pool);
        EmptyPool();
        CheckMarker();
    });

    /// The pool is emptied once, when the popup opens; what the guests earn while it is open stays for next time.
    public void OnCashRegisterPickup() => Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
    {
        templateToSpawn = INCOME_POPUP,
        configPopup = popup =>
        {
            if (popup == null) return;
            // Kept in a local because the counter is reset below while the ad callback still needs
            // the amount. With 40 pooled, 40 is paid now, a watched ad pays 40 more and the text
            // shows 80.
            var income = Pool;
            Pay(income);
            EmptyPool();
            if (popup.GetComponentInChildren<IncomeStateConnector>(true) is not { } view) return;
            if (view.dateText != null) view.dateText.Value = WallClock.Now.ToString("d", CultureInfo.CurrentCulture);
            if (view.incomeText != null) view.incomeText.Value = income.ToString(CultureInfo.InvariantCulture);
            view.exitButton?.OnClick.AddListener(() =>
            {
                Manager.GetIfPresent<StateMachineManager>()?.PopState();
                CheckMarker();
            });
            view.doubleIncomeButton?.OnClick.AddListener(() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLEPAYCHECK, watched =>
            {
                if (!watched) return;
                Pay(income);
                // Hiding the button after the reward keeps the same income from being doubled
                // twice; an unwatched ad leaves it showing.
                view.doubleIncomeButton.GameObject.SetActive(false);
                if (view.incomeText != null) view.incomeText.Value = (income * 2).ToString(CultureInfo.InvariantCulture);
            }, null, "Rewarded"));
        },
    });
}
