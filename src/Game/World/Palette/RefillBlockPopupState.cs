using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using States;

namespace ModernUI.States;

/// Offers a full count of a used-up block for gems or one advert, counting down to the block's next unit meanwhile.
public class RefillBlockPopupState : BrindleUIState<RefillBlockPopupStateConnector>
{
    public const int DefaultPrice = 10;

    /// Set while the popup is open, so the palette never opens a second one.
    public static bool active;

    public RefillBlockPopupStateStartParameter? startParameter;

    static RefillBlockPopupState() => EngineLoop.ShuttingDown += () => active = false;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        startParameter = parameter as RefillBlockPopupStateStartParameter;
        var view = connector!;
        view.text?.AddVisitor(text => text.Replace("{0}", GetTime(), StringComparison.Ordinal));
        view.cancelButton?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        view.buyButton?.OnClick.AddListener(Buy);
        view.watchButton?.OnClick.AddListener(() => Manager.Get<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_BLOCKS_REFILL, _ => OnBuy(), null, "Rewarded"));
        if (view.price != null) view.price.Value = GetPrice().ToString(CultureInfo.InvariantCulture);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        connector?.text?.ForceRefresh();
    }

    public override void FinishState()
    {
        active = false;
        base.FinishState();
    }

    public const string PRICE_ID = "refill.blocks";
    public const string ITEM_ID = "refill_blocks";

    public static int GetPrice() => (int)(ManagerLookup.Find<ModelManager>()?.GetModule<CurrencyModule>()?.GetHardPriceFor(PRICE_ID, DefaultPrice) ?? DefaultPrice);

    // Short of gems, the not-enough-gems popup takes this popup's place.
    private void Buy()
    {
        var gems = Manager.Get<HardCurrencyManager>();
        gems?.TryToBuySomething(GetPrice(), OnBuy, () => gems.ShowNotEnoughGemsPopup(true), null, ITEM_ID);
    }

    /// Fills the block's whole count and closes the popup.
    public void OnBuy()
    {
        if (startParameter?.voxel is { } voxel) BlocksController.get.FillBlockMaxCount(voxel);
        Manager.Get<StateMachineManager>()?.PopState();
    }

    /// Time to the block's next unit: seconds, then minutes, then hours, each with two digits.
    public string GetTime()
    {
        if (startParameter?.voxel is not { } voxel) return "00";
        var seconds = AutoRefreshingStock.GetNextItemCooldown(BlocksController.get.GetAutoRefreshingKey(voxel));
        return FormatCountdown(float.IsNaN(seconds) ? 0 : seconds);
    }

    public static string FormatCountdown(double seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        var inv = CultureInfo.InvariantCulture;
        if (span.Hours >= 1) return string.Format(inv, "{0:00}:{1:00}:{2:00}", span.Hours, span.Minutes, span.Seconds);
        if (span.Minutes >= 1) return string.Format(inv, "{0:00}:{1:00}", span.Minutes, span.Seconds);
        return string.Format(inv, "{0:00}", span.Seconds);
    }
}
