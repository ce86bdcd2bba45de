namespace Gameplay;

/// Every creature template of the game by name, the spawn list the scene began with, and the swap to a downloaded
/// world's own animals.
public class MobsContainer : Behaviour
{
    // A downloaded count beyond this would stall the game spawning it.
    private const int MaxCount = 100;

    public List<GameObject> mobList = [];
    public List<MobsManager.MobSpawnConfig>? startingWorldMobs;
    private Dictionary<string, GameObject>? namesToMobs;

    private Dictionary<string, GameObject> Names => namesToMobs ??= BuildNames();

    protected override void Awake() => namesToMobs = BuildNames();

    public GameObject? GetMobByName(string name) => Names.GetValueOrDefault(name);

    public Platform.Rendering.Sprite? GetMobImage(string name) => GetMobByName(name)?.GetComponent<Mob>()?.mobSprite;

    public void OnManagerInitialized(MobsManager.MobSpawnConfig[] currentConfigs) => startingWorldMobs ??= [.. currentConfigs];

    /// A downloaded world's animal list, checked, becomes the spawn list; without one the starting list comes back.
    public void SetUpManagerForAnimals(MobsManager manager, IReadOnlyList<SavedWorldManager.Animal>? animals)
    {
        manager.spawnConfigs = animals == null
            ? [.. startingWorldMobs ?? []]
            : [.. animals.Where(a => a.name != null && Names.ContainsKey(a.name)).Select(CreateSpawnConfig)];
        manager.Init();
    }

    public void AddToList(GameObject template)
    {
        mobList.Add(template);
        namesToMobs = null;
    }

    public void AddToList(List<GameObject> templates)
    {
        mobList = [.. mobList.Union(templates)];
        namesToMobs = null;
    }

    /// The record's spawn entry for the template of its name; the counts, weight and turn a download gives are kept in bounds.
    private MobsManager.MobSpawnConfig CreateSpawnConfig(SavedWorldManager.Animal animal)
    {
        var from = Math.Clamp(animal.spawn_count_from, 0, MaxCount);
        var to = Math.Clamp(animal.spawn_count_to, 0, MaxCount);
        return new MobsManager.MobSpawnConfig(Names[animal.name])
        {
            weight = float.IsFinite(animal.weight) && animal.weight > 0 ? animal.weight : 0,
            spawnCountFrom = Math.Min(from, to),
            spawnCountTo = to,
            desiredYRotation = float.IsFinite(animal.yRot) ? animal.yRot : 0,
        };
    }

    // For equal names the later template wins.
    private Dictionary<string, GameObject> BuildNames()
    {
        var names = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var template in mobList)
            if (template) names[template.Name] = template;
        return names;
    }
}
