/*
 * Redirects a loader whose path matches an entry to another module and spawns that one in place of
 * the copy just made.
 */
namespace States;

/// Replaces a module of a substate by another one, for good.
public class GameplaySubstateChangePath : Behaviour, IGameplaySubstateAction
{
    [Serializable]
    public class PathData
    {
        public string oldPath = "";
        public string newPath = "";
    }

    public List<PathData> pathdatas = new();

    public Action<ModuleLoader, GameObject> GetAction() => OnSpawn;

    private void OnSpawn(ModuleLoader loader, GameObject spawned)
    {
        var data = pathdatas.Find(p => p.oldPath == loader.path);
        if (data == null || data.newPath == loader.path) return;
        loader.path = data.newPath;
        // Makes Spawn load the template again instead of reusing the old one.
        loader.pathChanged = true;
        // The null action keeps this callback from running again for the replacement.
        loader.Spawn(true, null);
    }
}
