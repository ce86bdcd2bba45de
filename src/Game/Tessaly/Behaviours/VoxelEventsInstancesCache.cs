using Common.Utils;

namespace Tessaly;

/// One live behaviour instance per block id; every cell of that id is served by it.
public class VoxelEventsInstancesCache : Singleton<VoxelEventsInstancesCache>
{
    public const int MAX_INSTANCES = 16;

    private static readonly Vector3 InstancePosition = new(0, -1000, 0);

    public readonly Dictionary<ushort, VoxelEvents?> voxelIdToInstance = [];
    public readonly List<ushort> lastUsedVoxelIds = [];

    /// The behaviour serving a block id, or none; air never has one.
    public static VoxelEvents? GetInstanceForVoxelId(ushort voxelId) => get.Lookup(voxelId);

    private VoxelEvents? Lookup(ushort voxelId)
    {
        if (voxelId == 0) return null;
        if (voxelIdToInstance.TryGetValue(voxelId, out var instance) && instance)
        {
            RegisterInstanceUsed(voxelId);
            return instance;
        }
        return CreateInstance(voxelId);
    }

    public VoxelEvents? CreateInstance(ushort voxelId)
    {
        if (voxelId >= Engine.Blocks.Length) return null;
        // A template without a behaviour is never copied.
        var template = Engine.GetVoxelSceneObject(voxelId);
        if (template == null || template.GetComponent<VoxelEvents>() == null) return null;
        var copy = EngineObject.Instantiate(template, InstancePosition, Quaternion.Identity);
        EngineObject.DontDestroyOnLoad(copy);
        var instance = copy.GetComponent<VoxelEvents>();
        voxelIdToInstance[voxelId] = instance;
        RegisterInstanceUsed(voxelId);
        return instance;
    }

    public void RegisterInstanceUsed(ushort voxelId)
    {
        lastUsedVoxelIds.Remove(voxelId);
        lastUsedVoxelIds.Add(voxelId);
    }

    public void DestroyMostUnusedInstanceIfNeccesary()
    {
    }
}
