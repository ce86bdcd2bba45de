/*
 * Start finds the announcer, subscribes to its spawn event and groups the configured templates by
 * resource id. Each announced spawn then looks up its id and instantiates all templates listed
 * under it, while unknown ids are ignored.
 */
using Common.Managers;

namespace Common.Behaviours;

/// Adds decorative objects where crafting resources appear.
public partial class AdditionalTemplatesResourcesSpawner : Behaviour
{
    public List<ResourceConfig> configs = new();

    private readonly Dictionary<int, List<GameObject>> templatesById = new();
    private IResourceSpawnAnnouncer? announcer;

    protected override void Start()
    {
        announcer = Manager.Contains<IResourceSpawnAnnouncer>() ? Manager.Get<IResourceSpawnAnnouncer>() : null;
        if (announcer == null || configs.Count == 0)
        {
            // With no announcer or no configs only this component is removed; its object stays.
            Destroy(this);
            return;
        }
        // Removing first, which does nothing when not subscribed, keeps one subscription and so
        // avoids doubled decorations.
        announcer.onResourceSpawn -= OnResourceSpawn;
        announcer.onResourceSpawn += OnResourceSpawn;
        foreach (var config in configs)
        {
            if (config.template == null) continue;
            // Several configs may share an id, so their templates collect in one list.
            if (!templatesById.TryGetValue(config.resourceId, out var templates)) templatesById[config.resourceId] = templates = new List<GameObject>();
            templates.Add(config.template);
        }
    }

    // The crafting manager outlives scenes, so a destroyed spawner lets go of it.
    protected override void OnDestroy()
    {
        if (announcer != null) announcer.onResourceSpawn -= OnResourceSpawn;
    }

    private void OnResourceSpawn(int resourceId, Vector3 position)
    {
        if (!templatesById.TryGetValue(resourceId, out var templates)) return;
        // Each template gets its own random offset of up to one unit, so they do not all land on
        // one point.
        foreach (var template in templates) Instantiate(template, position + GlobalRandom.InsideUnitSphere, Quaternion.Identity);
    }
}
