using Common.SearchActions;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Gameplay;

/// Finds resource pictures that stand for more than one resource id across crafting lists, mending the stale wood id
/// on the way. Applied to each list found with its path, then asked once for the report.
public partial class CraftingListWrongResourcesBeh : CustomSearchBehaviourAbstractPure
{
    public const int StaleWood = 14, Wood = ResourceIds.WOOD;
    public const string WoodPicture = "wood";

    /// Every picture seen, kept over every check of the run.
    public static readonly Dictionary<Sprite, CountPath> dict = [];

    public override Action<GameObject, string> GetFunction() => Function;

    public override Action GetLastAction() => Last;

    public static void Function(GameObject found, string path)
    {
        if (found.GetComponent<CraftableList>() is not { resourcesList: { } resources } list)
        {
            Log.Error("Empty list in " + path);
            return;
        }
        foreach (var resource in resources)
        {
            if (resource.id == StaleWood && resource.image?.Name == WoodPicture) resource.id = Wood;
            // Our rows mostly borrow their picture from a block; the picture shown is what a player tells apart.
            if (resource.GetImage() is not { } picture) continue;
            if (!dict.TryGetValue(picture, out var counts)) dict[picture] = counts = new CountPath();
            counts.Add(resource.id, path);
        }
        foreach (var recipe in list.craftableList)
            foreach (var need in recipe.requiredResourcesToCraft)
                if (need.id == StaleWood) need.id = Wood;
    }

    /// The check over every crafting list of the scene, shown or not.
    public static void CheckScene()
    {
        var check = new CraftingListWrongResourcesBeh();
        var apply = check.GetFunction();
        foreach (var list in GameObject.FindObjectsByType<CraftableList>(includeInactive: true)) apply(list.GameObject, list.Transform.GetPath());
        check.GetLastAction()();
    }

    /// A picture with one id is fine and only noted; one with more is an error to mend in the lists.
    public static void Last()
    {
        foreach (var (picture, counts) in dict)
        {
            var line = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Sprite name: {0}; Log: {1}", picture.Name, counts);
            if (counts.IsCorrect) Log.Info(line);
            else Log.Error(line);
        }
    }
}
