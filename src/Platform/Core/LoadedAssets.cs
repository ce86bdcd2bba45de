namespace Platform.Core;

/// <summary>The textures, meshes and sound clips alive in the process, from their making to their destroying; a weak
/// list, so an asset nobody holds any more drops out once collected.</summary>
internal static class LoadedAssets
{
    static readonly object gate = new();
    static readonly Dictionary<int, WeakReference<EngineObject>> live = [];
    static int pruneAt = 1024;

    // Assets dropped without being destroyed leave empty entries, cleared whenever the list has doubled.
    public static void Track(EngineObject asset)
    {
        lock (gate)
        {
            live[asset.InstanceId] = new WeakReference<EngineObject>(asset);
            if (live.Count < pruneAt) return;
            foreach (var (id, reference) in live)
                if (!reference.TryGetTarget(out _)) live.Remove(id);
            pruneAt = Math.Max(1024, live.Count * 2);
        }
    }

    public static void Forget(EngineObject asset)
    {
        lock (gate) live.Remove(asset.InstanceId);
    }

    /// <summary>The live ones of a type, oldest first.</summary>
    public static List<T> Of<T>() where T : EngineObject
    {
        var found = new List<T>();
        lock (gate)
        {
            foreach (var (_, reference) in live.OrderBy(e => e.Key))
                if (reference.TryGetTarget(out var asset) && asset is T match) found.Add(match);
        }
        return found;
    }
}
