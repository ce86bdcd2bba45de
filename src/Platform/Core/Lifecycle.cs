/*
 * Drives behaviours through their hooks and destroys engine objects, keeping its state in flags on
 * the objects themselves and in a few static lists. Refresh recomputes the active and running
 * flags of a subtree, then activates or deactivates the objects whose running flag changed. A
 * first enable queues the behaviour, RunPendingStarts calls its start and then enters it in the
 * frame-call lists, and Disable takes it out again. QueueDestroy holds targets until
 * RunDeferredDestroys hands them to DestroyNow. Hooks can call back in here, so state flags change
 * before the hook that announces them.
 */
using Platform.Diagnostics;

namespace Platform.Core;

// Runs the lifecycle calls: creation, enable, start, the per-frame calls, disable and destruction.
internal static class Lifecycle
{
    enum Hook { Awake, OnEnable, Start, OnDisable, OnDestroy }

    internal static readonly BehaviourList Updates = new(BehaviourList.Slot.Update);
    internal static readonly BehaviourList LateUpdates = new(BehaviourList.Slot.LateUpdate);
    internal static readonly BehaviourList FixedUpdates = new(BehaviourList.Slot.FixedUpdate);
    static readonly List<Behaviour> pendingStarts = new();
    static readonly List<EngineObject> destroyQueue = new();
    static readonly List<(EngineObject Target, double Time)> delayedDestroys = new();
    /// <summary>
    /// Spare change lists for Refresh. A hook can trigger a nested Refresh while the outer one
    /// still walks its list, so each call takes its own.
    /// </summary>
    static readonly Stack<List<(GameObject Target, bool Running)>> scratch = new();

    public static void Reset()
    {
        Updates.Clear();
        LateUpdates.Clear();
        FixedUpdates.Clear();
        pendingStarts.Clear();
        destroyQueue.Clear();
        delayedDestroys.Clear();
    }

    // Brings the active and running flags of an object and its subtree up to date and makes the calls that follow.
    public static void Refresh(GameObject go)
    {
        var parent = go.transform.parent;
        bool parentActive = parent is null || parent.GameObject.activeInHierarchy;
        var scene = go.transform.Root.GameObject.scene;
        bool live = scene is not null && scene.IsLive;
        var changes = scratch.Count > 0 ? scratch.Pop() : new List<(GameObject, bool)>();
        try
        {
            Collect(go, parentActive, live, changes);
            // The flags of the whole subtree are settled before the first hook runs, so hooks see
            // a consistent hierarchy.
            foreach (var (target, running) in changes)
            {
                if (running) ActivateObject(target);
                else DeactivateObject(target);
            }
        }
        finally
        {
            changes.Clear();
            scratch.Push(changes);
        }
    }

    static void Collect(GameObject go, bool parentActive, bool live, List<(GameObject, bool)> changes)
    {
        bool active = go.activeSelf && parentActive;
        bool running = active && live && !go.destroyed && !go.destroying;
        // Children derive their flags from these two values, so when neither changed the subtree
        // below is already up to date.
        if (active == go.activeInHierarchy && running == go.running) return;
        go.activeInHierarchy = active;
        if (running != go.running)
        {
            go.running = running;
            changes.Add((go, running));
        }
        foreach (var child in go.transform.children)
            Collect(child.GameObject, active, live, changes);
    }

    static void ActivateObject(GameObject go)
    {
        var list = go.components;
        // The count and the running flag are read again on each pass: a hook may add components or
        // switch the object off, which ends the loop.
        for (int i = 0; i < list.Count && go.running; i++)
            if (list[i] is Behaviour b) Activate(b);
    }

    static void DeactivateObject(GameObject go)
    {
        var list = go.components;
        for (int i = 0; i < list.Count && !go.running; i++)
        {
            if (list[i] is not Behaviour b) continue;
            if (b.enabledActive) Disable(b);
            // Routines end here even for a behaviour that was not enabled; switching off only its
            // enabled flag goes through Disable, which leaves them alone.
            b.EndEveryRoutine();
        }
    }

    // A behaviour on a running object: creation once, then enable if its flag is set.
    public static void Activate(Behaviour b)
    {
        if (b.destroyed || b.destroying) return;
        if (!b.awoken)
        {
            b.awoken = true;
            Call(b, Hook.Awake);
        }
        // Checked afresh because Awake may have disabled or destroyed the behaviour, or already
        // enabled it through OnEnabledSet.
        if (b.GameObject.running && b.Enabled && !b.enabledActive && !b.destroyed && !b.destroying) Enable(b);
    }

    public static void OnEnabledSet(Behaviour b)
    {
        // Before Awake this does nothing; Activate reads the enabled flag itself once the object
        // runs.
        if (b.awoken && !b.enabledActive && b.GameObject.running) Enable(b);
    }

    public static void OnDisabledSet(Behaviour b)
    {
        if (b.enabledActive) Disable(b);
    }

    static void Enable(Behaviour b)
    {
        b.enabledActive = true;
        if (b.started) Register(b);
        else if (!b.startQueued)
        {
            b.startQueued = true;
            pendingStarts.Add(b);
        }
        Call(b, Hook.OnEnable);
    }

    // Only started behaviours sit in the frame-call lists, so the walks need no check.
    static void Register(Behaviour b)
    {
        var hooks = b.hooks;
        if (hooks.Update) Updates.Add(b);
        if (hooks.LateUpdate) LateUpdates.Add(b);
        if (hooks.FixedUpdate) FixedUpdates.Add(b);
    }

    static void Disable(Behaviour b)
    {
        // A queued start stays in pendingStarts; RunPendingStarts skips it if the behaviour is
        // still disabled by then, and startQueued prevents a second entry if it is enabled again.
        b.enabledActive = false;
        Updates.Remove(b);
        LateUpdates.Remove(b);
        FixedUpdates.Remove(b);
        Call(b, Hook.OnDisable);
    }

    // Start runs before a behaviour's first fixed step or update; one enabled during an update waits for the next frame.
    public static void RunPendingStarts()
    {
        // Walked by index so that a start queued by another Start runs in this same pass: with two
        // entries, a third added by the first is still reached.
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            var b = pendingStarts[i];
            b.startQueued = false;
            if (b.destroyed || !b.enabledActive || b.started) continue;
            b.started = true;
            Call(b, Hook.Start);
            if (b.enabledActive && !b.destroyed && !b.destroying) Register(b);
        }
        pendingStarts.Clear();
    }

    public static void QueueDestroy(EngineObject obj, float delay)
    {
        // A zero or negative delay goes straight to the queue. With 10 seconds elapsed, a delay of
        // 2.5 falls due in the first pass at 12.5 or later.
        if (delay > 0f) delayedDestroys.Add((obj, Time.elapsed + delay));
        else destroyQueue.Add(obj);
    }

    public static void RunDeferredDestroys()
    {
        // Going backwards keeps RemoveAt from shifting entries not yet visited; of two that are
        // due together, the one added later is queued first.
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].Time > Time.elapsed) continue;
            destroyQueue.Add(delayedDestroys[i].Target);
            delayedDestroys.RemoveAt(i);
        }
        // Objects queued by an OnDestroy hook are destroyed in this pass too, and an object queued
        // twice is ignored the second time by DestroyNow.
        for (int i = 0; i < destroyQueue.Count; i++)
            DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    public static void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed || obj.destroying) return;
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                Log.Error($"The transform of {t.Name} cannot be destroyed on its own; destroy the object instead.");
                break;
            case Component c:
                DestroyComponent(c);
                break;
            default:
                obj.destroyed = true;
                obj.OnDestroyed();
                break;
        }
    }

    static void DestroyComponent(Component c)
    {
        // Set before the hooks, so destroying the component again from OnDisable or OnDestroy
        // returns at once.
        c.destroying = true;
        if (c is Behaviour b)
        {
            if (b.enabledActive) Disable(b);
            b.EndEveryRoutine();
            if (b.awoken) Call(b, Hook.OnDestroy);
        }
        c.GameObject.components.Remove(c);
        c.destroyed = true;
        c.OnDestroyed();
    }

    static void DestroyGameObject(GameObject root)
    {
        var subtree = new List<GameObject>();
        CollectSubtree(root, subtree);
        // Marking the whole subtree first makes a nested destroy of any member a no-op and keeps
        // Collect from setting it running again.
        foreach (var go in subtree) go.destroying = true;
        foreach (var go in subtree)
        {
            // DeactivateObject only loops while the object is not running, so the flag must drop
            // first.
            go.running = false;
            DeactivateObject(go);
        }
        foreach (var go in subtree)
            foreach (var c in go.components.ToArray())
                if (c is Behaviour { awoken: true } b && !b.destroyed)
                {
                    b.destroying = true;
                    Call(b, Hook.OnDestroy);
                }

        // Detached only after the OnDestroy calls, so those hooks can still reach the parent and
        // scene.
        var parent = root.transform.parent;
        if (parent is not null) parent.children.Remove(root.transform);
        else root.scene?.RemoveRoot(root);
        root.transform.parent = null;
        foreach (var go in subtree)
        {
            foreach (var c in go.components)
            {
                c.destroyed = true;
                c.OnDestroyed();
            }
            go.activeInHierarchy = false;
            go.destroyed = true;
            go.OnDestroyed();
        }
    }

    static void CollectSubtree(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.transform.children) CollectSubtree(child.GameObject, into);
    }

    // Pause, focus and quit reach every enabled behaviour that listens for them.
    public static void Broadcast(Action<Behaviour> call)
    {
        // Targets are gathered before the first call, so a handler that changes scenes or objects
        // does not disturb the enumeration.
        var targets = new List<Behaviour>();
        foreach (var scene in SceneManager.SearchOrder())
            foreach (var root in scene.roots)
                foreach (var b in root.GetComponentsInChildren<Behaviour>())
                    if (b.hooks.ApplicationEvents && b.enabledActive) targets.Add(b);
        foreach (var b in targets)
        {
            try { call(b); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    static void Call(Behaviour b, Hook hook)
    {
        // A throwing hook is logged and the sequence goes on. Flags set beforehand stay set, so a
        // failed Awake or Start is not tried again.
        try
        {
            switch (hook)
            {
                case Hook.Awake: b.CallAwake(); break;
                case Hook.OnEnable: b.CallOnEnable(); break;
                case Hook.Start: b.CallStart(); break;
                case Hook.OnDisable: b.CallOnDisable(); break;
                case Hook.OnDestroy: b.CallOnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
