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
        // Gems and rewarded adverts are not there yet; both offers say so rather than fill anything.
        view.buyButton?.OnClick.AddListener(UnavailableOffer.Show);
        view.watchButton?.OnClick.AddListener(UnavailableOffer.Show);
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

    public static int GetPrice() => DefaultPrice;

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
