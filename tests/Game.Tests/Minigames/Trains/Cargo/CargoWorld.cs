/*
 * Builds a small cargo setup for tests on top of ProgressWorld. The field initialisers make the
 * two cargo kinds, the constructor makes the vehicles that carry them, and only then does it
 * create the ProgressWorld, whose callback hangs the cargo and clock managers under the game's
 * managers object. Tests place points through Point, which steps the host, and disposing this
 * object disposes the world beneath it.
 */
using Game.Tests.Game.Progress;
using Platform.Storage;
using TransportGame;

namespace Game.Tests.Minigames.Trains.Cargo;

/// The cargo and play-time managers on a headless host, with two cargo kinds, a van that carries the first and a
/// truck that carries both.
public sealed class CargoWorld : IDisposable
{
    public readonly ProgressWorld World;
    /// <summary>
    /// Filled in by the callback in the constructor, so it must not be read from beforeStart, which
    /// runs while it is still null.
    /// </summary>
    public CargoManager Cargo = null!;
    public GameTimeManager Clock = null!;
    public readonly TransportGame.Cargo Boxes = Kind("boxes", 5, 10);
    public readonly TransportGame.Cargo Logs = Kind("logs", 5, 10);
    public readonly CargoVehicle Van;
    public readonly CargoVehicle Truck;

    /// What runs before the managers start, as the preferences of an earlier launch.
    public CargoWorld(Action? beforeStart = null)
    {
        // Both vehicles must exist before ProgressWorld is created, because its callback puts them
        // in the manager's list.
        Van = Vehicle("van", 3, Boxes);
        Truck = Vehicle("truck", 10, Boxes, Logs);
        World = new ProgressWorld(extendManagers: managers =>
        {
            // Runs before either manager component is added, so preferences written here are
            // already in place when the managers first read them.
            beforeStart?.Invoke();
            Cargo = Child<CargoManager>(managers);
            Cargo.cargoes = [Boxes, Logs];
            Cargo.CargoVehicles = [Van, Truck];
            Clock = Child<GameTimeManager>(managers);
        });
    }

    public static TransportGame.Cargo Kind(string name, float min, float max)
    {
        var kind = DataAsset.Create<TransportGame.Cargo>();
        kind.cargoName = name;
        kind.minPrice = min;
        kind.maxPrice = max;
        return kind;
    }

    private static CargoVehicle Vehicle(string name, int capacity, params TransportGame.Cargo[] carries)
    {
        var vehicle = DataAsset.Create<CargoVehicle>();
        vehicle.Name = name;
        var template = Templates.Build(name, root =>
        {
            var cargo = root.AddComponent<CargoVehicleTemplate>();
            cargo.capacity = capacity;
            cargo.possibleCargo = [.. carries];
            // Asset and template refer to each other: the template gets the vehicle while it is
            // built, and the vehicle gets the template's component afterwards.
            cargo.CargoVehicle = vehicle;
            cargo.vehicleName = name;
        });
        vehicle.vehicle = template.GetComponent<CargoVehicleTemplate>();
        return vehicle;
    }

    /// A point registered once the host has stepped.
    public CargoPoint Point(Vector3 at, string name = "")
    {
        var point = new GameObject("Point " + name).AddComponent<CargoPoint>();
        // Position and name are set before the step, so the point is registered with both.
        point.Transform.Position = at;
        point.Name = name;
        World.Host.Step();
        return point;
    }

    public static void SaveOrder(string text) => Prefs.SetString(CargoManager.OrderKey, text);

    private static T Child<T>(GameObject parent) where T : Component, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(parent.Transform, false);
        return obj.AddComponent<T>();
    }

    public void Dispose() => World.Dispose();
}
