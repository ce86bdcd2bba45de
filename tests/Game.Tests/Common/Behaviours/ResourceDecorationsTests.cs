/*
 * Checks a spawner that listens for announced resources and places copies of the templates
 * configured for their id. A small manager raises the announcement by hand, and the copies are
 * then looked up in the scene by name. The host must step before the first announcement, so that
 * the spawner has started and is listening.
 */
using Common.Behaviours;
using Common.Managers;
using Platform.Hosting;

namespace Game.Tests.Common.Behaviours;

public sealed class ResourceDecorationsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Spawn raises the event directly; with no subscriber the null-conditional call does nothing.
    /// </summary>
    private sealed class Resources : Manager, IResourceSpawnAnnouncer
    {
        public event Action<int, Vector3>? onResourceSpawn;

        public override void Init()
        {
        }

        public void Spawn(int id, Vector3 at) => onResourceSpawn?.Invoke(id, at);
    }

    [Fact]
    public void EachConfiguredTemplateAppearsNearEverySpawnedResourceOfItsId()
    {
        var root = new GameObject("Managers");
        // The root stays inactive until its child manager is attached, so the container wakes with
        // the manager already beneath it.
        root.SetActive(false);
        var holder = new GameObject("Resources");
        holder.Transform.SetParent(root.Transform, false);
        var resources = holder.AddComponent<Resources>();
        root.AddComponent<ManagersContainer>();
        root.SetActive(true);

        var flower = new GameObject("flower");
        var leaf = new GameObject("leaf");
        var spawner = new GameObject("decorations").AddComponent<AdditionalTemplatesResourcesSpawner>();
        // Id 3 is listed twice, so one spawn must yield both templates. Leaf is also listed under
        // id 4: ignoring ids would give two leaves, not one.
        spawner.configs = [new() { resourceId = 3, template = flower }, new() { resourceId = 3, template = leaf }, new() { resourceId = 4, template = leaf }];
        host.Step();

        var at = new Vector3(10f, 5f, -2f);
        resources.Spawn(3, at);
        resources.Spawn(7, at);
        // The "(Clone)" suffix tells copies from the templates, which are in the scene too.
        var flowers = GameObject.FindObjectsByType<Transform>().Where(t => t.GameObject.Name == "flower(Clone)").ToList();
        var leaves = GameObject.FindObjectsByType<Transform>().Where(t => t.GameObject.Name == "leaf(Clone)").ToList();
        Assert.Single(flowers);
        Assert.Single(leaves);
        Assert.All(flowers.Concat(leaves), t => Assert.InRange(Vector3.Distance(t.Position, at), 0f, 1f));
    }

    [Fact]
    public void WithoutAnAnnouncerTheSpawnerRemovesItself()
    {
        var spawner = new GameObject("decorations").AddComponent<AdditionalTemplatesResourcesSpawner>();
        spawner.configs = [new() { resourceId = 3, template = new GameObject("flower") }];
        new GameObject("Managers").AddComponent<ManagersContainer>();
        host.Step();
        // The engine's == treats a destroyed object as null although the C# reference is still
        // set, so Assert.Null would not do here.
        Assert.True(spawner == null);
    }
}
