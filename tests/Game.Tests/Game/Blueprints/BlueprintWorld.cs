using Common.Managers;
using Common.Model;
using Game.Tests.Common;
using Game.Tests.Tessaly;
using Gameplay;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.Blueprints;

/// A headless voxel world of 2 × 1 × 2 chunks with dirt up to y 3, and the blueprint registry with its builder.
public sealed class BlueprintWorld : IDisposable
{
    public const int GroundTop = 3;
    public const ushort Ghost = 1118;

    public readonly VoxelWorld World = new();
    public readonly BlueprintManager Registry;
    public readonly BlueprintBuilder Builder;

    /// Extra managers join the registry under the same container, in the order given.
    public BlueprintWorld(params Type[] managers) : this(null, managers)
    {
    }

    /// With the game's settings, as the test changes them, ahead of the registry.
    public BlueprintWorld(Action<Settings>? settings, params Type[] managers)
    {
        WorldPrefs.get.ClearAll();
        foreach (var chunk in World.Box(2, 1, 2))
            for (var x = 0; x < ChunkData.SideLength; x++)
                for (var z = 0; z < ChunkData.SideLength; z++)
                    for (var y = 0; y <= GroundTop; y++)
                        chunk.SetVoxel(new global::Tessaly.Index(x, y, z), VoxelWorld.Dirt, false, 0);
        var root = new GameObject("Managers");
        Add<GameCallbacksManager>(root);
        if (settings != null) Add<OfflineModelManager>(root).change = settings;
        Registry = Add<BlueprintManager>(root);
        Builder = Registry.GameObject.AddComponent<BlueprintBuilder>();
        foreach (var type in managers)
        {
            var obj = new GameObject(type.Name);
            obj.Transform.SetParent(root.Transform, false);
            obj.AddComponent(type);
        }
        root.AddComponent<ManagersContainer>();
    }

    private static T Add<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    public ushort At(Vector3 world) => Engine.PositionToVoxelInfo(world)!.GetVoxel();

    public byte RotationAt(Vector3 world) => Engine.PositionToVoxelInfo(world)!.GetVoxelRotation();

    public void Set(Vector3 world, ushort id, byte rotation = 0) => Engine.PositionToVoxelInfo(world)!.SetVoxel(id, false, rotation);

    /// A placer of a blueprint standing at a position, set up as the placement screen leaves it.
    public IsometricPlaceableBlueprint Placer(BlueprintData data, string name, Vector3 position, int rotation = 0)
    {
        var placer = new GameObject("Blueprint placement").AddComponent<IsometricPlaceableBlueprint>();
        placer.SetBlueprint(data, name, false);
        placer.craftableId = -1;
        placer.rotation = rotation;
        placer.SetPosition(position);
        return placer;
    }

    /// Places a shipped blueprint over a column, settled on the ground; its bottom layer is left as ghosts.
    public PlacedBlueprint Place(string name, Vector3 position, int rotation = 0)
    {
        var placer = Placer(Registry.GetBlueprintData(name)!, name, position, rotation);
        placer.SnapToGround();
        Assert.True(placer.OnPlace(out var placed));
        return placed!;
    }

    public void Dispose()
    {
        WorldPrefs.get.ClearAll();
        World.Dispose();
    }
}
