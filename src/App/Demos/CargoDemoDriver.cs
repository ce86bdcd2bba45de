using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Physics;
using Scenes;
using States;
using Tessaly;
using TransportGame;

namespace App.Demos;

/// <summary>Once the ground has its collider: puts a cargo point where the player lands, a second one 60 ahead and a
/// garage beside them. On the first point's screens it buys the truck and takes the order, then drives the truck
/// straight into the second point, where the board pays the order; it then shows the new orders and closes.</summary>
public sealed class CargoDemoDriver : Behaviour
{
    private const float Pace = 7f;
    /// Unscaled seconds each screen stays up before its button is pressed, for the pictures; screens stop the scaled clock.
    private const float Look = 1.5f;

    public PlayerMovement? player;

    private CargoPoint? from;
    private CargoPoint? to;
    private float shownAt = -1;
    private State? shown;
    private bool delivered;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    private static CargoManager? Cargo => Manager.GetIfPresent<CargoManager>();

    protected override void Update()
    {
        if (player == null) return;
        if (from == null)
        {
            TryToPlace(player.Transform.Position);
            return;
        }
        // A fresh data folder has the truck locked until the demo pays for it.
        if (Cargo?.CargoVehicles is [_, var truck, ..] && CargoVehicleChooseElement.IsUnlocked(truck)) DemoCheckpoints.Reach("truck bought");
        var current = Machine?.currentState;
        if (current != shown)
        {
            shown = current;
            shownAt = Time.UnscaledElapsed;
        }
        var looked = Time.UnscaledElapsed - shownAt >= Look;
        switch (current)
        {
            case CargoVehicleChooseState choice:
                DemoCheckpoints.Reach("vehicle choice at the point");
                AffordTheTruck();
                if (looked && choice.connector?.ListViewer?._elements is { Count: 2 } rows) ((CargoVehicleChooseElement)rows[1]).buyButton?.OnClick.Invoke();
                break;
            case CargoExpeditionState board when board.connector is { } view:
                if (view.Delivered is { ActiveSelf: true })
                {
                    delivered = true;
                    DemoCheckpoints.Reach("delivered and paid");
                    if (looked) view.nextOrdersButton?.OnClick.Invoke();
                    break;
                }
                DemoCheckpoints.Reach(delivered ? "new orders" : "order board");
                if (!looked) break;
                if (delivered) view.xButton?.OnClick.Invoke();
                else Take(board);
                break;
            case GameplayState:
                Drive();
                break;
        }
    }

    // A fresh player has too few coins for the truck, which the demo buys.
    private static void AffordTheTruck()
    {
        if (Manager.GetIfPresent<AbstractSoftCurrencyManager>() is { } coins && coins.GetCurrencyAmount() < CargoViews.TruckPrice)
            coins.OnCurrencyAmountChange(CargoViews.TruckPrice - coins.GetCurrencyAmount());
    }

    private static void Take(CargoExpeditionState board)
    {
        var index = board.offered.FindIndex(order => order != null);
        if (index < 0) return;
        board.connector!.ordersConnectors[index].acceptButton?.OnClick.Invoke();
        DemoCheckpoints.Reach("order taken");
    }

    // Gas until the pace, straight on to the other point; braking once delivered.
    private void Drive()
    {
        if (Cargo is not { } cargo || !CargoManager.IsDriven(cargo.ActiveVehicleObject)) return;
        DemoCheckpoints.Reach("driving the truck");
        if (GameObject.FindFirstObjectByType<CargoInfoModule>() is { panel.ActiveSelf: true, distance.Value.Length: > 0 }) DemoCheckpoints.Reach("cargo on the HUD");
        if (GameObject.FindFirstObjectByType<DrivingArrowsModule>() is not { gasPedal: { } gas, brakePedal: { } brake }) return;
        var truck = cargo.ActiveVehicleObject!.instance!;
        var speed = truck.GetComponent<Rigidbody>()?.Velocity.Length() ?? 0f;
        gas.pressed = !delivered && speed < Pace;
        brake.pressed = delivered && speed > 0.3f;
    }

    private void TryToPlace(Vector3 around)
    {
        if (!Physics.Raycast(new Vector3(around.X, 60, around.Z), -Vector3.UnitY, out var ground, 80, 1 << Engine.TerrainLayer)) return;
        from = Put(CargoViews.PointTemplate(), ground.Point, "cargo.point.harbour").GetComponent<CargoPoint>();
        // Straight ahead of where the vehicles come out beside the first point.
        to = Put(CargoViews.PointTemplate(), ground.Point + new Vector3(7, 0, 60), "cargo.point.mill").GetComponent<CargoPoint>();
        Put(CargoViews.GarageTemplate(), ground.Point + new Vector3(-16, 0, 30), "");
    }

    private static GameObject Put(GameObject template, Vector3 at, string name)
    {
        var made = Instantiate(template, at, Quaternion.Identity);
        if (made.GetComponent<CargoPoint>() is { } point) point.Name = name;
        return made;
    }
}
