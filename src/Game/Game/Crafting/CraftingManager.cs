using Common.Managers;

namespace States;

/// <summary>The crafting service; announces each resource pickup it spawns in the world.</summary>
public class CraftingManager : Manager, Common.Behaviours.IResourceSpawnAnnouncer
{
    /// <summary>Resource id and world position of a spawned pickup.</summary>
    public event Action<int, Vector3>? onResourceSpawn;

    public override Type[]? GetDependencies() => [typeof(StateMachineManager)];

    public override void Init()
    {
    }

    protected void RaiseResourceSpawn(int resourceId, Vector3 position) => onResourceSpawn?.Invoke(resourceId, position);
}
