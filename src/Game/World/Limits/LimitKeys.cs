using Gameplay;

namespace LimitWorld;

/// Limit sizes belong to one world: each key carries the current world's id, so widening one world leaves the others alone.
public static class LimitKeys
{
    public const string Initialized = "limit.world.initialized";

    public static string PerWorld(string key)
    {
        var worlds = SavedWorldManager.Current;
        if (worlds == null || worlds.worlds is not { Count: > 0 }) return key;
        return key + "." + worlds.CurrentWorldUniqueId;
    }
}
