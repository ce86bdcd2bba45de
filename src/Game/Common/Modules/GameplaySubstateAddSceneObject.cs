/*
 * Places copies of configured objects inside a module right after it is spawned. Awake groups the
 * entries by module path, and the callback from GetAction looks up the loader's path and
 * instantiates each entry under the transform its parentName selects. An entry whose parent is not
 * found, or which has no object, is skipped.
 */
using Common.Utils;
namespace States;

/// Adds extra objects inside the modules a substate spawns.
public class GameplaySubstateAddSceneObject : Behaviour, IGameplaySubstateAction
{
    [Serializable]
    public class AddSceneObjectData
    {
        public string path = "";
        public string parentName = "";
        public GameObject? sceneObject;
    }

    public List<AddSceneObjectData> additionalSceneObjects = new();
    private Dictionary<string, List<AddSceneObjectData>> additionalSceneObjectsDictionary = new();

    /// <summary>
    /// Grouping lets one path carry several entries; entries added to the list after Awake are not
    /// seen.
    /// </summary>
    protected override void Awake() =>
        additionalSceneObjectsDictionary = additionalSceneObjects.GroupBy(d => d.path).ToDictionary(g => g.Key, g => g.ToList());

    public Action<ModuleLoader, GameObject> GetAction() => OnSpawn;

    private void OnSpawn(ModuleLoader loader, GameObject spawned)
    {
        if (!additionalSceneObjectsDictionary.TryGetValue(loader.path, out var entries)) return;
        foreach (var entry in entries)
        {
            var parent = FindParent(spawned.Transform, entry.parentName);
            if (parent != null && entry.sceneObject != null) Instantiate(entry.sceneObject, parent, false);
        }
    }

    /// <summary>
    /// The nearest exact match wins: the copy itself, then a direct child, then a deeper one. Only
    /// then is the clone name tried in the same near-to-far order, so "Slot" is preferred to
    /// "Slot(Clone)" even when it lies deeper.
    /// </summary>
    private static Transform? FindParent(Transform copy, string name)
    {
        if (copy.Name == name) return copy;
        var found = DirectChild(copy, name) ?? FindBelow(copy, name);
        if (found != null) return found;
        // Instantiated objects carry this suffix, so a parent that was itself spawned can be
        // configured by its template's name.
        var cloneName = name + "(Clone)";
        return DirectChild(copy, cloneName) ?? copy.FindChildRecursively(cloneName);
    }

    private static Transform? FindBelow(Transform copy, string name)
    {
        for (var i = 0; i < copy.ChildCount; i++)
        {
            var found = copy.GetChild(i).FindChildRecursively(name);
            if (found != null) return found;
        }
        return null;
    }

    private static Transform? DirectChild(Transform t, string name)
    {
        for (var i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).Name == name) return t.GetChild(i);
        return null;
    }
}
