using Common.Managers;

namespace Gameplay;

/// The game's creature set-up beside its mobs manager: the catalogue, the spawn list, and the kinds that wait for a level.
public static class MobsContent
{
    public static void Fill(MobsManager manager)
    {
        // The templates are registered when the areas join.
        GameAreas.Join();
        var holder = manager.GameObject;
        var catalogue = holder.AddComponent<MobsContainer>();
        catalogue.AddToList([.. Paths.Select(p => Resources.Load<GameObject>(p)!)]);
        manager.spawnConfigs = CreatureTemplates.SpawnList();
        // Every creature is a physics body; one chunk in three with a spawner keeps a loaded world light.
        manager.spawnProbability = SpawnProbability;
        holder.AddComponent<MobsQueueManager>();
        var unlocker = holder.AddComponent<PerLevelMobUnlocker>();
        unlocker.configs =
        [
            Unlock(CreatureTemplates.Cow, 2, "mob.cow", "Cow"),
            Unlock(CreatureTemplates.Bird, 3, "mob.bird", "Bird"),
            Unlock(CreatureTemplates.Lamb, 4, "mob.lamb", "Lamb"),
            Unlock(CreatureTemplates.Spider, 3, "mob.spider", "Spider"),
            Unlock(CreatureTemplates.Ghost, 5, "mob.ghost", "Ghost"),
            Unlock(CreatureTemplates.Digger, 6, "mob.digger", "Digger"),
        ];
        holder.AddComponent<DefaultAnnouncer>();
        // People are not for riding.
        holder.AddComponent<DisableMountingMobConfig>().mobsToConfig = [.. People.Select(p => Resources.Load<GameObject>(p)!.Name)];
    }

    public const float SpawnProbability = 0.3f;

    private static readonly string[] Paths =
    [
        CreatureTemplates.Animal, CreatureTemplates.Person, CreatureTemplates.Monster, CreatureTemplates.Pig, CreatureTemplates.Cow,
        CreatureTemplates.Lamb, CreatureTemplates.Bird, CreatureTemplates.Fish, CreatureTemplates.Villager, CreatureTemplates.Zombie,
        CreatureTemplates.Spider, CreatureTemplates.Ghost, CreatureTemplates.Digger, CreatureTemplates.Dancer, CreatureTemplates.Woman,
        CreatureTemplates.Townsperson,
    ];

    private static readonly string[] People = [CreatureTemplates.Person, CreatureTemplates.Villager, CreatureTemplates.Dancer, CreatureTemplates.Woman, CreatureTemplates.Townsperson];

    private static PerLevelMobUnlocker.LevelConfig Unlock(string path, int level, string key, string name) =>
        new() { level = level, template = Resources.Load<GameObject>(path), unlockKey = key, unlockDefault = name };
}
