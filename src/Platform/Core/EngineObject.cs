namespace Platform.Core;

/// <summary>Base of scene objects, components and data assets; a destroyed one compares equal to null and tests false.</summary>
public abstract class EngineObject
{
    static int nextId;

    internal bool destroyed;
    // Set while the destroy calls run, so a second destroy of the same object is ignored.
    internal bool destroying;

    protected EngineObject() => InstanceId = Interlocked.Increment(ref nextId);

    public virtual string Name { get; set; } = "";

    /// <summary>A number unique to this object for the life of the process.</summary>
    public int InstanceId { get; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aGone = a is null || a.destroyed, bGone = b is null || b.destroyed;
        if (aGone || bGone) return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? obj) => obj is not null && !obj.destroyed;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Destroys the object at the end of the frame, or once the delay in scaled seconds has passed.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.destroyed) return;
        Lifecycle.QueueDestroy(obj, delay);
    }

    /// <summary>Destroys the object now, running its disable and destroy calls before returning.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.destroyed) return;
        Lifecycle.DestroyNow(obj);
    }

    /// <summary>Keeps a root object alive across scene unloads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        if (!obj) return;
        SceneManager.MakePersistent(obj.Transform.Root.GameObject);
    }

    /// <summary>A deep copy of the object (or the object tree a component sits on), added to the active scene.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject =>
        Cloner.Instantiate(original, null, false, null, null);

    /// <summary>A deep copy placed under a parent, keeping the original's local placement unless asked to keep its world placement.</summary>
    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays = false) where T : EngineObject =>
        Cloner.Instantiate(original, parent, worldPositionStays, null, null);

    /// <summary>A deep copy at a world position and rotation, optionally under a parent.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject =>
        Cloner.Instantiate(original, parent, true, position, rotation);

    /// <summary>Called when the object is destroyed, after all component calls; other engine areas release resources here.</summary>
    internal virtual void OnDestroyed() { }
}
