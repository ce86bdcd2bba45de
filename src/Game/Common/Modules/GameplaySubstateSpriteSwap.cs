/*
 * Gives images inside a freshly spawned module other sprites. Awake groups the entries by module
 * path; the callback from GetAction then finds each named image in the spawned copy and assigns
 * its sprite. Names without an Image behind them are passed over.
 */
using Common.Utils;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// Swaps sprites of images inside the modules a substate spawns.
public class GameplaySubstateSpriteSwap : Behaviour, IGameplaySubstateAction
{
    [Serializable]
    public class SwapSpriteData
    {
        public string path = "";
        public string imageToSwapName = "";
        public Sprite? sprite;
    }

    public List<SwapSpriteData> swapSpriteData = new();
    private Dictionary<string, List<SwapSpriteData>> swapSpriteDataDictionary = new();

    /// <summary>
    /// Built once, so later changes to which entries the list holds have no effect.
    /// </summary>
    protected override void Awake() => swapSpriteDataDictionary = swapSpriteData.GroupBy(d => d.path).ToDictionary(g => g.Key, g => g.ToList());

    public Action<ModuleLoader, GameObject> GetAction() => OnSpawn;

    private void OnSpawn(ModuleLoader loader, GameObject spawned)
    {
        if (!swapSpriteDataDictionary.TryGetValue(loader.path, out var entries)) return;
        foreach (var entry in entries)
        {
            var image = Find(spawned.Transform, entry.imageToSwapName)?.GetComponent<Image>();
            if (image != null) image.Sprite = entry.sprite;
        }
    }

    private static Transform? Find(Transform root, string name)
    {
        // A separator makes the name a path from the root, such as "Panel/Icon"; a plain "Icon" is
        // looked for among direct children first, then at any depth.
        if (name.Contains('/') || name.Contains('\\')) return root.GetChildByPath(name);
        for (var i = 0; i < root.ChildCount; i++)
            if (root.GetChild(i).Name == name) return root.GetChild(i);
        return root.FindChildRecursively(name);
    }
}
