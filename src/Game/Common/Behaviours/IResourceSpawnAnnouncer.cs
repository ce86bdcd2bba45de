namespace Common.Behaviours;

/// A manager that announces each resource pickup it spawns in the world: the resource id and the position.
public interface IResourceSpawnAnnouncer
{
    event Action<int, Vector3>? onResourceSpawn;
}
