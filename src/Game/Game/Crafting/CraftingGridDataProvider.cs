using Common.Managers;
using Gameplay;
using GameUI;

namespace States;

/// The recipes of one tab in catalogue order; blueprints only while they are listed.
public class CraftingGridDataProvider : ScrollableListDataProvider
{
    public CraftingRecipesFragment.CraftingCategory? category;
    /// Only recipes whose custom object carries this kind; none lists the whole category.
    public Type? itemType;

    public override void Init(ScrollableListRawContent content)
    {
    }

    public override List<ScrollableListElement> PrepareData()
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        if (crafting == null || category == null) return [];
        return [.. crafting.GetCraftableList()
            .Where(r => r.recipeCategory == category.category && (r.recipeCategory != Craftable.RecipeCategory.BLUEPRINT || r.showInCraftableList))
            .Where(r => itemType == null || r.customCraftableObject?.GetComponents<Component>().Any(itemType.IsInstanceOfType) == true)
            .Select(r => (ScrollableListElement)new CraftingDataElement { craftable = r })];
    }
}
