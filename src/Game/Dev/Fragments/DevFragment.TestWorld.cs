using Common.Managers;
using Gameplay;
using Tessaly;

namespace States;

public partial class DevFragment
{
    public const string TestWorldName = "test";

    /// A new world of test terrain, played at once without saving the one left.
    public static void OnDebugTestWorld() => Need<SavedWorldManager>("Test World", worlds =>
    {
        var id = worlds.AddNewUserWorld(TestWorldName);
        ChunkData.testWorld = true;
        TestWorldGuard.Watch(id);
        worlds.TryToSelectWorldById(id);
        SavedWorldManager.ResetCurrentWorld(false);
    });
}
