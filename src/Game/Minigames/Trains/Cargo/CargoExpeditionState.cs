/*
 * Opens for the cargo point given in the start parameter and works through CargoManager, which
 * holds the running order. StartState first settles that order if its destination is this point,
 * then SetOrders draws one offer per row. Accepting a row makes its order the running one and
 * returns to gameplay. Buttons are bound through Listen, which replaces earlier handlers, because
 * the rows are filled again whenever the state unfreezes.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Gameplay;
using States;

namespace TransportGame;

/// The order board of a cargo point: the summary and payment when the running order ends here, then fresh orders
/// to take from this point.
public class CargoExpeditionState : BrindleUIState<CargoExpeditionStateConnector>
{
    public const string DistanceKey = "cargo.expedition.distance";
    public const string DistanceFallback = "{0} m";
    public const string AdTag = "Rewarded";

    public CargoPoint? _cargoPoint;
    /// The order each row offers; none where no order could be drawn.
    public readonly List<CargoOrder?> offered = [];

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    private static CargoManager? Cargo => Manager.GetIfPresent<CargoManager>();

    public override void StartState(Common.Managers.States.StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // A parameter of another type leaves the point null: nothing is delivered and no orders
        // are drawn.
        _cargoPoint = (startParameter as CargoExpeditionStateParameter)?.CargoPoint;
        var view = connector;
        if (view == null) return;
        // Orders hold the key of a point and not the point itself, so keys are compared.
        if (_cargoPoint != null && Cargo?.ActiveOrder is { } order && order.Destination == _cargoPoint.key) Deliver(view, order);
        else view.ShowDelivered(false);
        Listen(view.xButton, ToGameplay);
        SetOrders();
    }

    /// <summary>
    /// Coming back from a state above draws new offers in place of those shown before, but does not
    /// repeat the delivery.
    /// </summary>
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        SetOrders();
    }

    public void SetOrders()
    {
        // Cleared before the guard, so a board without a point or manager keeps no old offers.
        offered.Clear();
        if (connector == null || _cargoPoint == null || Cargo is not { } cargo) return;
        foreach (var row in connector.ordersConnectors)
        {
            var order = cargo.GetRandomOrder(_cargoPoint);
            // Added even when null, so an index in the list matches the row's index.
            offered.Add(order);
            // A row no order can be drawn for offers nothing.
            row.GameObject.SetActive(order != null);
            if (order == null) continue;
            if (row.priceText != null) row.priceText.Value = order.prize.ToString(CultureInfo.InvariantCulture);
            if (row.cargoIcon != null) row.cargoIcon.Sprite = cargo.cargoes[order.Cargo].icon;
            if (row.destinationText != null)
            {
                var name = cargo.GetCargoPoint(order.Destination)?.Name ?? "";
                // The point's name serves as both translation key and fallback.
                row.destinationText.Value = TranslationsManager.Translate(name, name);
            }
            if (row.distanceText != null) row.distanceText.Value = Distance(order.distance);
            // Each handler captures its own row's order; SetOrder puts it in place of any order
            // still running.
            Listen(row.acceptButton, () =>
            {
                cargo.SetOrder(order);
                ToGameplay();
            });
        }
    }

    /// <summary>
    /// Drops the fraction: 123.9 reads "123 m" with the fallback text.
    /// </summary>
    public static string Distance(float distance) =>
        TranslationsManager.Translate(DistanceKey, DistanceFallback).Replace("{0}", ((int)distance).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// Pays the order once at once; an ad pays it once more.
    private void Deliver(CargoExpeditionStateConnector view, CargoOrder order)
    {
        view.ShowDelivered(true);
        if (view.millageDeliveredInfo != null) view.millageDeliveredInfo.Value = ((int)order.distance).ToString(CultureInfo.InvariantCulture);
        // Without a time manager the start time stands in for now, so the trip shows as zero
        // seconds.
        var now = Manager.GetIfPresent<GameTimeManager>()?.GetPlayTime() ?? order.startTime;
        if (view.timeDeliveredInfo != null) view.timeDeliveredInfo.Value = TimeUtils.GetTimeString(Math.Max(0, now - order.startTime));
        if (view.currencyDeliveredInfo != null) view.currencyDeliveredInfo.Value = order.prize.ToString(CultureInfo.InvariantCulture);
        Manager.GetIfPresent<GPSManager>()?.StopGPS();
        Listen(view.exitButton, ToGameplay);
        Listen(view.nextOrdersButton, () => view.ShowDelivered(false));
        // The handler holds the order itself, so the prize is still known after the running order
        // is cleared. A prize of 120 pays 120 at once and 120 more after a watched ad; the summary
        // then closes, taking the button with it.
        Listen(view.doubleButton, () => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_REWARDS, watched =>
        {
            if (!watched) return;
            Pay(order.prize);
            view.ShowDelivered(false);
        }, null, AdTag));
        Pay(order.prize);
        // Ends the order, so opening the board here again does not pay it twice.
        Cargo?.SetOrder(null);
    }

    private static void Pay(int prize) => Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(prize);

    private static void Listen(Platform.UI.Button? button, Action action)
    {
        if (button == null) return;
        // Without this, a row bound again would also run the handlers of its earlier offers.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private static void ToGameplay() => Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
}
