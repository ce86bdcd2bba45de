using Common.Behaviours;
using Common.Managers;
using Gameplay;
using Tessaly;

namespace States;

/// Keeps the test terrain to the test world: once another world is chosen, new chunks are made as usual again.
public sealed class TestWorldGuard : Behaviour
{
    public string worldId = "";

    /// Watches from the developer-mode object, which lives as long as the game.
    public static void Watch(string id)
    {
        if (DeveloperModeBehaviour.get is not { } holder) return;
        var guard = holder.GetComponent<TestWorldGuard>() ?? holder.GameObject.AddComponent<TestWorldGuard>();
        guard.worldId = id;
    }

    protected override void Update()
    {
        if (!ChunkData.testWorld) return;
        var current = Manager.GetIfPresent<SavedWorldManager>()?.GetCurrentWorld().uniqueId;
        if (current != null && current != worldId) ChunkData.testWorld = false;
    }
}
