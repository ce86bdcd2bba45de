using Common.Managers;
using Common.Values;
using Gameplay;
using Platform.Core;
using Platform.Physics;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Creatures.Vehicles;

/// A terrain box whose top is at y 0 under a headless engine, and road cars put on it; steps are fixed 1/50 s.
public sealed class CarGround : IDisposable
{
    public const float Step = 0.02f;

    public readonly VoxelWorld World = new();

    public CarGround(float size = 80f)
    {
        var floor = new GameObject("Floor") { Layer = Engine.TerrainLayer };
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(size, 1, size);
    }

    public void Dispose() => World.Dispose();

    /// Terrain raised to <paramref name="top"/> from <paramref name="fromZ"/> on, across the whole box: a step up.
    public static void Ledge(float fromZ, float top, float toZ = 40f)
    {
        var ledge = new GameObject("Ledge") { Layer = Engine.TerrainLayer };
        ledge.Transform.Position = new Vector3(0, top / 2f, (fromZ + toZ) / 2f);
        ledge.AddComponent<BoxCollider>().Size = new Vector3(40, top, toZ - fromZ);
    }

    /// The driving HUD's value, which the vehicles read while the manager exists.
    public static Vector2Value DrivingInput()
    {
        var managers = new GameObject("Managers");
        var holder = new GameObject("InputOverrideManager");
        holder.Transform.SetParent(managers.Transform, false);
        var input = holder.AddComponent<InputOverrideManager>();
        input.movementAnalog = DataAsset.Create<Vector2Value>();
        managers.AddComponent<ManagersContainer>();
        return input.movementAnalog;
    }

    public void Steps(int count) => World.Host.StepFrames(count, Step);

    public static RaycastCarController Car(Vector3 at, RaycastCarConfig? config = null)
    {
        var car = EngineObject.Instantiate(RoadCarTemplate.Build("Car"), at, Quaternion.Identity).GetComponent<RaycastCarController>()!;
        car.carConfig = config ?? RoadCarTemplate.Tuning;
        return car;
    }

    /// Switches the car to driven without a player: its step and wheels run and the parked slab is off.
    public static void Drive(RaycastCarController car)
    {
        car.Enabled = true;
        foreach (var wheel in car.raycastWheels) wheel.Enabled = true;
        car.colliderStatic?.SetActive(false);
    }

    /// A car standing driven on its wheels at the origin.
    public RaycastCarController SettledCar(RaycastCarConfig? config = null)
    {
        var car = Car(new Vector3(0, 0.3f, 0), config);
        Drive(car);
        Steps(150);
        return car;
    }
}
