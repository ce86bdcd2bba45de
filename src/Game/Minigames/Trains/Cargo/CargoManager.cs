using Common.Utils;
using System.Collections;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Storage;
using Tessaly;

namespace TransportGame;

/// Cargo delivery in the open world: the registered cargo points, the player's cargo vehicles with the active one,
/// the one running order, its guidance, and drawing new orders.
public class CargoManager : Manager, IGameCallbacksListener
{
    public const string OrderKey = "cargo.order.active";
    public const string VehicleKey = "cargo.vehicle.active";
    public const string UnlockedKey = "cargo.vehicle.unlocked.";
    /// Nearer points are no destinations.
    public const float MinDistance = 40f;
    public const float GuidanceDelay = 0.5f;

    public List<Cargo> cargoes = [];
    public List<CargoVehicle> CargoVehicles = [];
    private readonly Dictionary<int, CargoPoint> _cargoPoints = [];
    private Routine? delayedGuidance;

    public CargoOrder? ActiveOrder { get; private set; }

    public IReadOnlyDictionary<int, CargoPoint> Points => _cargoPoints;

    public override void Init()
    {
        // A damaged order is kept aside before the next save writes over it.
        var text = Prefs.GetString(OrderKey, "");
        if (CargoOrder.Parse(text, cargoes.Count, reason => UnreadableData.KeepPref(OrderKey, text, "The saved cargo order could not be read; no order runs.", reason)) is { } saved)
            SetOrder(saved);
        Get<GameCallbacksManager>()?.RegisterListener(this);
    }

    /// The index of the active vehicle; a saved index past the list is taken as its nearest end.
    public int ActiveVehicle
    {
        get => Math.Clamp(Prefs.GetInt(VehicleKey, 0), 0, Math.Max(0, CargoVehicles.Count - 1));
        set
        {
            if (value != Prefs.GetInt(VehicleKey, 0)) SetOrder(null);
            Prefs.SetInt(VehicleKey, value);
        }
    }

    public CargoVehicle? ActiveVehicleObject
    {
        get => ActiveVehicle < CargoVehicles.Count ? CargoVehicles[ActiveVehicle] : null;
        set => ActiveVehicle = value == null ? 0 : CargoVehicles.IndexOf(value);
    }

    /// A point whose key is taken already stays out: keys name points in saved orders.
    public bool RegisterPoint(CargoPoint point)
    {
        ArgumentNullException.ThrowIfNull(point);
        return _cargoPoints.TryAdd(point.key, point);
    }

    public void UnregisterPoint(CargoPoint point)
    {
        ArgumentNullException.ThrowIfNull(point);
        if (_cargoPoints.TryGetValue(point.key, out var held) && held == point) _cargoPoints.Remove(point.key);
    }

    public CargoPoint? GetCargoPoint(int key) => _cargoPoints.GetValueOrDefault(key);

    /// A destination farther than the least distance, a cargo the active vehicle carries, and its price, drawn in
    /// that order; none when there is no such destination or cargo.
    public CargoOrder? GetRandomOrder(CargoPoint origin)
    {
        ArgumentNullException.ThrowIfNull(origin);
        var from = origin.Transform.Position;
        var destination = Common.Utils.Misc.Random(_cargoPoints.Values.Where(p => p.key != origin.key && Vector3.Distance(p.Transform.Position, from) > MinDistance));
        if (destination == null) return null;
        var distance = Vector3.Distance(destination.Transform.Position, from);
        var template = ActiveVehicleObject?.vehicle;
        var cargo = Common.Utils.Misc.Random(cargoes.Where(c => template != null && template.possibleCargo.Contains(c)));
        if (cargo == null || template == null) return null;
        var price = cargo.RandomPrice();
        return new CargoOrder
        {
            Origin = origin.key,
            Destination = destination.key,
            prize = Prize(distance, price, template.capacity),
            Cargo = cargoes.IndexOf(cargo),
            distance = distance,
            startTime = Get<GameTimeManager>()?.GetPlayTime() ?? 0f,
        };
    }

    /// Distance, price and capacity multiplied in single precision, the fraction dropped.
    public static int Prize(float distance, float price, int capacity)
    {
        var prize = distance * price;
        prize *= capacity;
        return (int)prize;
    }

    public void SetOrder(CargoOrder? order)
    {
        ActiveOrder = order;
        if (delayedGuidance != null) StopRoutine(delayedGuidance);
        delayedGuidance = null;
        if (order != null) delayedGuidance = StartRoutine(StartDeleyedGPS());
        else Get<GPSManager>()?.GetRenderer()?.StopGPS();
    }

    private IEnumerator StartDeleyedGPS()
    {
        yield return new WaitForSeconds(GuidanceDelay);
        delayedGuidance = null;
        if (IsDriven(ActiveVehicleObject)) StartGPS();
    }

    /// Guidance to the order's destination, once that point is loaded.
    public void StartGPS()
    {
        if (ActiveOrder != null && GetCargoPoint(ActiveOrder.Destination) is { } destination)
            Get<GPSManager>()?.StartGPS(destination.Transform.Position);
    }

    /// The vehicle's one copy, made when there is none yet, becomes the active vehicle.
    public CargoVehicleTemplate? SpawnVehicle(CargoVehicle vehicle, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(vehicle);
        if (vehicle.instance == null && vehicle.vehicle != null)
        {
            var made = Instantiate(vehicle.vehicle.GameObject, position, rotation);
            made.Name = vehicle.vehicle.GameObject.Name;
            vehicle.instance ??= made.GetComponent<CargoVehicleTemplate>();
        }
        ActiveVehicleObject = vehicle;
        return vehicle.instance;
    }

    public void DespawVehicle()
    {
        Get<GPSManager>()?.GetRenderer()?.StopGPS();
        if (ActiveVehicleObject?.instance?.VehicleController is { isInUse: true } driven) ExitVehicle(driven);
        foreach (var vehicle in CargoVehicles)
        {
            if (vehicle.instance == null) continue;
            Destroy(vehicle.instance.GameObject);
            vehicle.instance = null;
        }
    }

    /// Gets the player out the way the vehicle's own use button does, so the HUD and camera go back to walking.
    public static void ExitVehicle(VehicleController vehicle)
    {
        ArgumentNullException.ThrowIfNull(vehicle);
        var facts = GameplayFacts.get;
        if (facts?.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE) is { useAction: { } leave } ridden
            && ridden.obj != null && vehicle.Transform.IsChildOf(ridden.obj.Transform))
        {
            leave();
            return;
        }
        vehicle.StopUsing();
        facts?.RemoveFact(Fact.IN_VEHICLE);
    }

    public static bool IsDriven(CargoVehicle? vehicle) => vehicle?.instance?.VehicleController is { isInUse: true };

    public void OnGameSavedFrequent() => Prefs.SetString(OrderKey, ActiveOrder?.ToJson() ?? "null");

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted()
    {
    }

    public void OnGameplayRestarted() => Get<GPSManager>()?.StopGPS();

    protected override void OnDestroy() => GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);
}
