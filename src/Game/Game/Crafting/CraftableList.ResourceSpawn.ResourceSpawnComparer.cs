namespace Gameplay;

public partial class CraftableList
{
    public partial class ResourceSpawn
    {
        /// Rows are the same when they name one resource and one spawning block; merging keeps the first of them.
        public sealed class ResourceSpawnComparer : IEqualityComparer<ResourceSpawn>
        {
            public static readonly ResourceSpawnComparer Instance = new();

            public bool Equals(ResourceSpawn? x, ResourceSpawn? y) =>
                ReferenceEquals(x, y) || (x != null && y != null && x.id == y.id && ReferenceEquals(x.spawnBy, y.spawnBy));

            public int GetHashCode(ResourceSpawn? obj) => obj == null ? 0 : obj.spawnBy == null ? obj.id : obj.id + obj.spawnBy.GetHashCode();
        }
    }
}
