/*
 * Fills the vehicle choice on start and, when unfrozen, refreshes just the coin count. StartState
 * turns the manager's vehicles into rows sharing one bar scale and one spawn pose, then wires the
 * buttons. A tapped row does the rest itself: it has the vehicle placed and pops this state.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using States;

namespace TransportGame;

/// The vehicle choice at a garage or cargo point: every cargo vehicle with its capacity and price or state.
public class CargoVehicleChooseState : BrindleUIState<CargoVehicleChooseStateConnector>
{
    /// The longest bar stands this much short of full.
    public const float BarRoom = 1.1f;

    private static CargoManager? Cargo => Manager.GetIfPresent<CargoManager>();

    private static AbstractSoftCurrencyManager? Coins => Manager.GetIfPresent<AbstractSoftCurrencyManager>();

    public override void StartState(Common.Managers.States.StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector;
        if (view == null) return;
        var spawn = (startParameter as CargoVehicleChooseStateParameter)?.CargoVehicleGarage?.SpawnPoint;
        var vehicles = Cargo?.CargoVehicles ?? [];
        // DefaultIfEmpty keeps Max from throwing when there are no vehicles. The cast drops the
        // fraction: a largest capacity of 20 gives 22, so its bar fills 20/22.
        var maxCargo = (int)(BarRoom * vehicles.Select(v => v.vehicle?.capacity ?? 0).DefaultIfEmpty(0).Max());
        // Without a spawner in the parameter, the vehicle goes to the world origin, unrotated.
        var rows = vehicles.Select(v => new CargoVehicleChooseElementData
        {
            CargoVehicle = v,
            maxCapacity = maxCargo,
            pos = spawn?.Position ?? Vector3.Zero,
            rot = spawn?.Rotation ?? Quaternion.Identity,
        }).ToList();
        if (view.ListViewer != null && view.cargoVehicleElement != null)
        {
            view.ListViewer.Clear();
            view.ListViewer.Init(rows, view.cargoVehicleElement);
        }
        if (view.exit != null)
        {
            view.exit.OnClick.RemoveAllListeners();
            // A cargo point pushes its order board beneath this screen, so a single pop would land
            // there.
            view.exit.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>());
        }
        if (view.addCurrency != null)
        {
            // Clearing first keeps a repeated start from stacking handlers.
            view.addCurrency.OnClick.RemoveAllListeners();
            view.addCurrency.OnClick.AddListener(() => Coins?.GetMoreCurrency());
        }
        ShowCoins();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        ShowCoins();
    }

    private void ShowCoins()
    {
        if (connector?.currency != null) connector.currency.Value = (Coins?.GetCurrencyAmount() ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
