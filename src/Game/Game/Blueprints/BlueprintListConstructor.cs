using Common.Managers;
using GameUI;
using Tessaly;

namespace Gameplay;

/// Gathers the blueprint recipes of the crafting list for the shop.
public class BlueprintListConstructor : ScrollableListConstructor
{
    public override ScrollableListRawContent ConstructList() => new BlueprintListRawContent { blueprints = GetBlueprints() };

    /// The recipes that make a blueprint, in the crafting list's order.
    public static List<Craftable> GetBlueprints() =>
        Manager.GetIfPresent<States.CraftingManager>()?.GetCraftableListInstance().craftableList
            .Where(r => r.recipeCategory == Craftable.RecipeCategory.BLUEPRINT && r.customCraftableObject != null)
            .ToList() ?? [];

    /// The blueprint a recipe makes.
    public static BlueprintCraftableObject? Blueprint(Craftable recipe) => recipe.customCraftableObject?.GetComponent<BlueprintCraftableObject>();
}
