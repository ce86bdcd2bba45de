namespace Gameplay;

/// The game's creature set-up beside its mobs manager: the catalogue, the spawn list, and the kinds that wait for a level.
public static class MobsContent
{
    public static void Fill(MobsManager manager)
    {
        var holder = manager.GameObject;
        var catalogue = holder.AddComponent<MobsContainer>();
        catalogue.AddToList([.. Paths.Select(p => Resources.Load<GameObject>(p)!)]);
        manager.spawnConfigs = CreatureTemplates.SpawnList();
        holder.AddComponent<MobsQueueManager>();
        var unlocker = holder.AddComponent<PerLevelMobUnlocker>();
        unlocker.configs =
        [
            Unlock(CreatureTemplates.Cow, 2, "mob.cow", "Cow"),
            Unlock(CreatureTemplates.Bird, 3, "mob.bird", "Bird"),
            Unlock(CreatureTemplates.Lamb, 4, "mob.lamb", "Lamb"),
        ];
        holder.AddComponent<DefaultAnnouncer>();
    }

    private static readonly string[] Paths =
    [
        CreatureTemplates.Animal, CreatureTemplates.Person, CreatureTemplates.Monster, CreatureTemplates.Pig, CreatureTemplates.Cow,
        CreatureTemplates.Lamb, CreatureTemplates.Bird, CreatureTemplates.Fish, CreatureTemplates.Villager,
    ];

    private static PerLevelMobUnlocker.LevelConfig Unlock(string path, int level, string key, string name) =>
        new() { level = level, template = Resources.Load<GameObject>(path), unlockKey = key, unlockDefault = name };
}
