/*
 * Checks when behaviours receive their lifecycle calls as objects are created, activated, disabled
 * and destroyed. Most tests attach a Probe, step a HeadlessHost frame by frame and compare the
 * probe's journal with the expected calls. Creation calls arrive within AddComponent or SetActive,
 * whereas Start, the updates and ordinary destruction wait for a step. Tests with several probes
 * give them one shared list, so the order between objects can be read too.
 */
using Platform.Hosting;

namespace Platform.Tests.Core;

public class LifecycleTests
{
    static Probe Add(GameObject go, List<string> journal)
    {
        // Creation calls run inside AddComponent, so the journal must be in place before; a probe shares it through a template instance.
        var probe = go.AddComponent<Probe>();
        // The list is swapped after AddComponent returns, so on an active object Awake and
        // OnEnable go to the probe's first list and only later calls reach the shared one.
        probe.Journal = journal;
        return probe;
    }

    [Fact]
    public void ComponentOnActiveObjectIsCreatedAtOnceAndStartsBeforeItsFirstUpdate()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("a");
        var probe = go.AddComponent<Probe>();
        probe.RecordFixedUpdate = true;
        Assert.Equal(["a.Awake", "a.OnEnable"], probe.Journal);

        // With 0.02 s the frame holds exactly one fixed step, and Start must come before it.
        host.Step(0.02f);
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], probe.Journal);
    }

    [Fact]
    public void ComponentOnInactiveObjectWaitsForFirstActivation()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        var probe = child.AddComponent<Probe>();
        host.Step();
        Assert.Empty(probe.Journal);
        Assert.False(child.ActiveInHierarchy);
        // The child's own flag is still set; only the inactive parent holds it back, which is why
        // activating the parent is enough to wake it.
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        Assert.Equal(["child.Awake", "child.OnEnable"], probe.Journal);
        host.Step();
        Assert.Equal(["child.Awake", "child.OnEnable", "child.Start", "child.Update", "child.LateUpdate"], probe.Journal);
    }

    [Fact]
    public void ComponentAddedDuringUpdateGetsNoUpdateUntilTheNextFrame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var spawner = new GameObject("spawner").AddComponent<Probe>();
        spawner.Journal = journal;
        Probe? added = null;
        spawner.OnUpdate = p =>
        {
            // The callback runs every frame, so this guard limits it to a single spawn.
            if (added is not null) return;
            var go = new GameObject("late");
            added = go.AddComponent<Probe>();
            added.Journal = journal;
        };
        host.Step();
        // A component added in the middle of a frame gets neither Start nor Update in that frame,
        // though its creation calls have already run.
        Assert.DoesNotContain("late.Start", journal);
        Assert.DoesNotContain("late.Update", journal);
        journal.Clear();
        host.Step();
        // Start comes before any update of the frame, and LateUpdate begins only after both
        // objects have had Update.
        Assert.Equal(["late.Start", "spawner.Update", "late.Update", "spawner.LateUpdate", "late.LateUpdate"], journal);
    }

    [Fact]
    public void DisabledComponentIsCreatedButNotEnabledOrStarted()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("a");
        // The object is put to sleep first so that Enabled can be cleared before Awake; on an
        // active object OnEnable would already have run.
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        probe.Enabled = false;
        go.SetActive(true);
        host.Step();
        // Awake depends on the object being active, not on the component being enabled; OnEnable
        // and Start need both.
        Assert.Equal(["a.Awake"], probe.Journal);
        Assert.False(probe.IsActiveAndEnabled);

        probe.Enabled = true;
        host.Step();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], probe.Journal);
    }

    [Fact]
    public void DeactivationDisablesAndReactivationEnablesWithoutASecondStart()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("a");
        var probe = go.AddComponent<Probe>();
        host.Step();
        probe.Journal.Clear();

        go.SetActive(false);
        host.Step();
        go.SetActive(true);
        host.Step();
        // Coming back gives OnEnable but no second Awake or Start, and the frame spent inactive
        // leaves no update calls.
        Assert.Equal(["a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate"], probe.Journal);
    }

    [Fact]
    public void DestroyDuringUpdateTakesEffectAtTheEndOfTheFrame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var first = new GameObject("first").AddComponent<Probe>();
        var second = new GameObject("second").AddComponent<Probe>();
        first.Journal = second.Journal = journal;
        bool seenAliveAfterDestroy = false;
        first.OnUpdate = _ =>
        {
            EngineObject.Destroy(second.GameObject);
            // Destroy only schedules the removal, so null comparisons still report the object as
            // alive here, and it gets its own Update in this frame.
            seenAliveAfterDestroy = second != null && second.GameObject != null;
        };
        host.Step();
        Assert.True(seenAliveAfterDestroy);
        Assert.Contains("second.Update", journal);
        // The prefix picks the OnDisable and OnDestroy entries and leaves out updates. OnEnable is
        // absent because it ran before the shared list was set.
        Assert.Equal(["second.OnDisable", "second.OnDestroy"], journal.Where(e => e.StartsWith("second.On")).ToList());
        Assert.True(second == null);
        Assert.True(second!.GameObject == null);

        journal.Clear();
        host.Step();
        Assert.DoesNotContain(journal, e => e.StartsWith("second."));
    }

    [Fact]
    public void DestroyedObjectsBehaveAsNull()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("a");
        var probe = go.AddComponent<Probe>();
        EngineObject.DestroyImmediate(go);

        Assert.True(go == null);
        Assert.True(probe == null);
        // An engine object also converts to bool, and a destroyed one gives false.
        Assert.False(go);
        Assert.False(probe != null);
        Assert.False(go is null); // the reference itself is still there
        EngineObject? missing = null;
        // The variable is typed as EngineObject, so the overloaded operator is used and a
        // destroyed object equals a true null.
        Assert.True(go == missing);
        Assert.Null(GameObject.Find("a"));
    }

    [Fact]
    public void DestroyingAParentDestroysChildrenButSkipsDestroyCallsOfNeverCreatedComponents()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        var activeChild = new GameObject("active");
        activeChild.Transform.SetParent(parent.Transform);
        var journal = new List<string>();
        Add(activeChild, journal);
        var sleeping = new GameObject("sleeping");
        // Made inactive before its probe is added, so that probe never wakes and is owed no
        // OnDisable or OnDestroy.
        sleeping.SetActive(false);
        sleeping.Transform.SetParent(parent.Transform);
        Add(sleeping, journal);
        journal.Clear();

        EngineObject.Destroy(parent);
        host.Step();
        Assert.Equal(["active.OnDisable", "active.OnDestroy"], journal.Where(e => e.Contains(".On")).ToList());
        Assert.True(activeChild == null && sleeping == null);
    }

    [Fact]
    public void DelayedDestroyWaitsForScaledTime()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("a");
        EngineObject.Destroy(go, 0.5f);
        // Two frames reach 0.4 s, short of the 0.5 s delay; the third reaches 0.6 s and the object
        // goes.
        host.StepFrames(2, 0.2f);
        Assert.True(go != null);
        host.Step(0.2f);
        Assert.True(go == null);
    }

    [Fact]
    public void DestroyingOneComponentLeavesTheObject()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("a");
        var probe = go.AddComponent<Probe>();
        EngineObject.Destroy(probe);
        // Until the frame ends the component can still be found on its object.
        Assert.Same(probe, go.GetComponent<Probe>());
        host.Step();
        Assert.Null(go.GetComponent<Probe>());
        Assert.True(go != null);
        // The component still gets its Start and updates in its last frame; they are filtered out
        // to leave only creation and removal.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.OnDisable", "a.OnDestroy"], probe.Journal.Where(e => !e.Contains("Update") && !e.Contains("Start")));
    }

    sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void AnExceptionInOneUpdateIsLoggedAndOthersStillRun()
    {
        using var host = new HeadlessHost();
        var errors = new List<string>();
        Platform.Diagnostics.Log.MessageLogged += (level, message) => { if (level == Platform.Diagnostics.LogLevel.Error) errors.Add(message); };
        // The failing object is created before the good one, so an exception that stopped the loop
        // would be likely to show as a missing update.
        new GameObject("bad").AddComponent<Thrower>();
        var probe = new GameObject("good").AddComponent<Probe>();
        host.Step();
        Assert.Contains("good.Update", probe.Journal);
        // One frame with one failing update must log exactly one error, with the exception's
        // message in its text.
        Assert.Single(errors);
        Assert.Contains("boom", errors[0]);
    }
}
