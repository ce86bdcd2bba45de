using Common.Managers;
using Gameplay;
using Platform.Diagnostics;

namespace States;

/// The popup's recipes page: one grid per category among the recipes whose custom object carries the listed kind.
public class CraftingPopupRecipesFragment : CraftingRecipesFragment
{
    public GameObject? craftableTemplate;
    public Type? listType;
    public List<GameObject> recipiesList = [];
    public List<CraftItem> items = [];

    protected override Type? listedType => listType;

    /// The grids are built by the first refresh.
    public override void Init(FragmentStartParameter? parameter) => startParam = parameter as CraftingFragment.CrafttStartParameter;

    public override void UpdateFragment()
    {
        foreach (var grid in grids.Values) grid.Refresh();
        recipiesList.Clear();
        items = [];
        if (Initied) return;
        Initied = true;
        var crafting = Manager.GetIfPresent<CraftingManager>();
        if (crafting == null) return;
        var first = InitCraftableList(crafting.GetCraftableList(), listType);
        if (first is { } category) startParam?.parentFragment.UpdateResourceTab((int)category);
    }

    /// The first category, or none when no recipe is of the kind.
    public Craftable.RecipeCategory? InitCraftableList(List<Craftable> recipes, Type? type)
    {
        var categories = recipes
            .Where(r => r.customCraftableObject != null && r.customCraftableObject.GetComponents<Component>().Any(c => c.GetType().Name == type?.Name))
            .Select(r => r.recipeCategory).Distinct().ToList();
        foreach (var category in categories)
        {
            AddGrid(new CraftingCategory { category = category });
            grids[category].GameObject.SetActive(false);
        }
        if (grids.Count == 0) return null;
        grids.Values.First().GameObject.SetActive(true);
        return categories[0];
    }

    /// The setup at the category's position, else the first.
    public override SizeSetup GetSizeSetup(Craftable.RecipeCategory category)
    {
        Log.Info("Crafting popup category " + ((int)category).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var index = (int)category;
        return index >= 0 && index < sizeSetups.Length ? sizeSetups[index] : sizeSetups[0];
    }
}
