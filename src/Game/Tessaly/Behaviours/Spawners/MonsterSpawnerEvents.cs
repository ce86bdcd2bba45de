using Platform.Physics;

namespace Tessaly;

/// A monster nest: its first chunk build fills it with monsters, and each one killed is replaced after a delay.
/// <remarks>The nest's one behaviour runs for its block id, so every nest of one id shares a place and a list.</remarks>
public class MonsterSpawnerEvents : DefaultVoxelEvents, ISpawnableVoxelEvent
{
    private const float DropFrom = 1000f;
    private const float SpreadRadius = 5f;

    public List<GameObject> monsters = [];
    public float delay = 1f;

    /// Negative: no limit.
    public int maxMonsters = 5;
    public float time;
    public int currentMonster;
    public readonly List<GameObject> spawnedMonsters = [];
    public Vector3 position;
    public bool initialized;

    public List<GameObject> GetTemplates() => monsters;

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        base.OnBlockPlace(voxelInfo);
        position = SpawnerCells.CellPosition(voxelInfo);
    }

    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z)
    {
        position = chunk.VoxelIndexToPosition(x, y, z);
        if (initialized) return;
        spawnedMonsters.Clear();
        for (var i = 0; i < maxMonsters; i++) SpawnOne();
        initialized = true;
    }

    protected override void Update()
    {
        if (!initialized) return;
        spawnedMonsters.RemoveAll(m => !m);
        if (maxMonsters >= 0 && spawnedMonsters.Count >= maxMonsters)
        {
            time = 0;
            return;
        }
        time += Time.DeltaTime;
        if (time < delay) return;
        time -= delay;
        SpawnOne();
    }

    public void SpawnOne()
    {
        if (monsters.Count == 0) return;
        var copy = EngineObject.Instantiate(monsters[currentMonster]);
        spawnedMonsters.Add(copy);
        var height = Physics.Raycast(new Vector3(position.X, DropFrom, position.Z), -Vector3.UnitY, out var hit, 2 * DropFrom) ? hit.Point.Y + 2 : position.Y;
        copy.Transform.Position = new Vector3(position.X, height, position.Z) + Vector3.Normalize(GlobalRandom.InsideUnitSphere) * SpreadRadius;
        currentMonster = (currentMonster + 1) % monsters.Count;
    }
}
