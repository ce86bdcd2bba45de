/*
 * Checks lifecycle calls that alter the objects being woken or updated at that moment:
 * deactivating, destroying or extending their own object from Awake, or destroying another one
 * from Update. The Awake cases assemble their objects while inactive, so that nothing wakes during
 * setup, and then activate them in one go. Probe journals show which callbacks ran and in what
 * order.
 */
using Platform.Hosting;

namespace Platform.Tests.Core;

// Lifecycle calls that change the very hierarchy being walked.
public class ReentrancyTests
{
    public sealed class SelfDeactivating : Behaviour
    {
        protected override void Awake() => GameObject.SetActive(false);
    }

    public sealed class SelfDestroying : Behaviour
    {
        protected override void Awake() => DestroyImmediate(GameObject);
    }

    public sealed class Spawning : Behaviour
    {
        public Probe? Spawned;
        protected override void Awake() => Spawned = GameObject.AddComponent<Probe>();
    }

    [Fact]
    public void ASiblingAfterOneThatDeactivatesItsObjectIsNotEnabled()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent<SelfDeactivating>();
        var probe = go.AddComponent<Probe>();
        go.SetActive(true);
        Assert.False(go.ActiveSelf);
        // Not even Awake reaches the probe, because its object is inactive again by then. The step
        // below shows that no callback was merely postponed.
        Assert.Empty(probe.Journal);
        host.Step();
        Assert.Empty(probe.Journal);
    }

    [Fact]
    public void AnObjectDestroyedInItsOwnCreationStopsWaking()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<SelfDestroying>();
        var probe = child.AddComponent<Probe>();
        var sibling = new GameObject("sibling");
        sibling.Transform.SetParent(parent.Transform);
        var siblingProbe = sibling.AddComponent<Probe>();
        parent.SetActive(true);
        host.Step();
        // The variable still holds a reference, so this comparison is the engine's own, which
        // treats a destroyed object as null.
        Assert.True(child == null);
        Assert.Empty(probe.Journal);
        Assert.Equal(["sibling.Awake", "sibling.OnEnable", "sibling.Start", "sibling.Update", "sibling.LateUpdate"], siblingProbe.Journal);
    }

    [Fact]
    public void AComponentAddedDuringCreationIsCreatedOnce()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("a");
        go.SetActive(false);
        var spawner = go.AddComponent<Spawning>();
        go.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable"], spawner.Spawned!.Journal);
        host.Step();
        // The probe woke inside its sibling's Awake, while the same object was still being
        // activated. Being picked up a second time by that activation would show as a second
        // Start.
        Assert.Equal(1, spawner.Spawned.Journal.Count(e => e == "a.Start"));
    }

    [Fact]
    public void DestroyingTheNextBehaviourDuringUpdateSkipsNothingElse()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var probes = new List<Probe>();
        foreach (var name in new[] { "a", "b", "c" })
        {
            var p = new GameObject(name).AddComponent<Probe>();
            p.Journal = journal;
            probes.Add(p);
        }
        host.Step();
        // The update pass stands on a, and b is next in line. A pass that lost its place when b
        // vanished would jump over c.
        probes[0].OnUpdate = _ => EngineObject.DestroyImmediate(probes[1].GameObject);
        journal.Clear();
        host.Step();
        Assert.Equal(["a.Update", "b.OnDisable", "b.OnDestroy", "c.Update", "a.LateUpdate", "c.LateUpdate"], journal);
    }
}
