using Common.Managers;
using Platform.Storage;
using States;

namespace Gameplay;

/// On an object placed from a custom recipe (a crafted cart): removed intact, it gives its recipe item back;
/// destroyed by damage, the player loses the item.
public class CraftableDroper : Behaviour
{
    /// How far above the object the returned item appears.
    public const float dropHeight = 2f;
    private const string CloneSuffix = "(Clone)";

    public bool hasToDropCraftable = true;
    private Health? _health;

    public Health? health => _health ??= GetComponentInChildren<Health>(true);

    /// The recipe whose object this was: its name without the copies' suffixes, so a "Car" recipe does not claim
    /// a "CarTrailer".
    public Craftable? FindRecipe() => FindRecipeOf(GameObject.Name);

    /// The first recipe, in list order, whose object has exactly this name once the copies' suffixes are off.
    public static Craftable? FindRecipeOf(string objectName)
    {
        var name = objectName;
        while (name.EndsWith(CloneSuffix, StringComparison.Ordinal)) name = name[..^CloneSuffix.Length].TrimEnd();
        return Manager.GetIfPresent<CraftingManager>()?.GetCraftableList().Find(r => r.customCraftableObject != null && r.customCraftableObject.Name == name);
    }

    /// Where an intact object's hit points wait for the next one made from its item.
    public static string HitPointsKey(string itemName, int recipeId) => itemName + recipeId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnDestroy()
    {
        if (!ManagersContainer.isInstance || health == null || FindRecipe() is not { } recipe) return;
        if (!health.IsDead())
        {
            if (!hasToDropCraftable) return;
            Manager.GetIfPresent<CraftingManager>()?.SpawnCustomCraftable(Transform.Position + new Vector3(0, dropHeight, 0), recipe);
            // The item given back remembers how worn its object was.
            if (GetComponent<SurvivalCraftable>() is { } item) Prefs.SetFloat(HitPointsKey(item.craftableName, recipe.id), health.hp);
            return;
        }
        PlayerData.get.playerItems.AddCraftable(recipe.id, -1);
    }
}
