using Common.Behaviours;
using Platform.Animation;

namespace Minigames.Racing;

public partial class RacesGeneratorManager
{
    public const string SpawnPointModel = "Models/race_spawn_point";

    private readonly List<GameObject> spawnPointCubes = [];

    /// For level design: a run with the developer tools shows every spawn point as a magenta cube.
    public void ShowSpawnPoints()
    {
        foreach (var cube in spawnPointCubes.Where(c => c != null)) Destroy(cube);
        spawnPointCubes.Clear();
        if (!DevelopmentRun.IsOn || Resources.Load<ModelAsset>(SpawnPointModel) is not { } model) return;
        foreach (var point in raceSpawnersList?.availableRacePoints ?? [])
            spawnPointCubes.Add(Instantiate(model.Template, point, Quaternion.Identity));
    }
}
