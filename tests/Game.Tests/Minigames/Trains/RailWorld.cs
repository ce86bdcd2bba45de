using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Minigames.Trains;

/// One chunk of rails laid by hand (no self-joining) and cars stood on them, driven step by step without physics.
public sealed class RailWorld : IDisposable
{
    public const ushort Straight = 474, Corner = 477, Switch = 478, SwitchTurned = 481;
    public const float Step = 0.02f;
    public static readonly ushort[] Rails = [470, 475, 474, 477, 478, 484, 481, 480];

    public readonly global::Game.Tests.Tessaly.VoxelWorld Voxels = new();
    public readonly ChunkData Chunk;

    public RailWorld() => Chunk = Voxels.Chunk(0, 0, 0);

    /// A run of rails from one cell to another along x or z, all of one kind and rotation.
    public void Lay(ushort id, byte rotation, (int X, int Y, int Z) from, (int X, int Y, int Z) to)
    {
        for (var x = Math.Min(from.X, to.X); x <= Math.Max(from.X, to.X); x++)
        for (var z = Math.Min(from.Z, to.Z); z <= Math.Max(from.Z, to.Z); z++)
            new VoxelInfo(x, from.Y, z, Chunk).SetVoxel(id, updateMesh: false, rotation);
    }

    public void Lay(ushort id, byte rotation, (int X, int Y, int Z) cell) => Lay(id, rotation, cell, cell);

    public T Car<T>(Vector3 position, Vector3 facing, float length = 1f) where T : TrainMountable, new()
    {
        var obj = new GameObject(typeof(T).Name) { Tag = TrainMountable.ColliderTag };
        obj.Transform.Position = position;
        obj.Transform.Forward = facing;
        obj.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1f, length);
        obj.AddComponent<Train>();
        var car = obj.AddComponent<T>();
        car.canMoveOnTracks = Rails;
        car.vehicleInitRotation = obj.Transform.Rotation;
        var bumper = new GameObject("Bumper");
        bumper.Transform.SetParent(obj.Transform, false);
        bumper.Transform.LocalPosition = new Vector3(0, 0, -length / 2);
        var zone = bumper.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(0.6f, 0.6f, 0.4f);
        car.bumperCollider = zone;
        return car;
    }

    /// Drives a car for a while as the throttle would, moving it by the direction each step returns.
    public static void Drive(TrainMountable car, float input, float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            var dir = car.VehicleMoveDirection(new Vector3(0, 0, input), input);
            car.Transform.Position += dir * car.speedMultiplier * Step;
        }
    }

    /// The train controls in a managers container of their own, watching this train.
    public static TrainControlsOverrideManager Controls(TrainMountable train)
    {
        var root = new GameObject("Managers");
        var controls = new GameObject(nameof(TrainControlsOverrideManager)).AddComponent<TrainControlsOverrideManager>();
        controls.Transform.SetParent(root.Transform, false);
        root.AddComponent<global::Common.Managers.ManagersContainer>();
        controls.currentTrain = train;
        return controls;
    }

    /// Drives forward until the controls hold the train, for at most a while; true when they did.
    public static bool DriveToSwitch(TrainMountable car, TrainControlsOverrideManager controls, float seconds = 6f)
    {
        for (var t = 0f; t < seconds && controls.canTrainMove; t += Step) Drive(car, 1f, Step);
        return !controls.canTrainMove;
    }

    public void Dispose() => Voxels.Dispose();
}
