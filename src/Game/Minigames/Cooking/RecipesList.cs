namespace Cooking;

/// The kitchen's recipes: what a product gives on a device, what can be made with the unlocked devices, what
/// customers may order, what a dish is worth and which chain leads to it.
public class RecipesList : Behaviour
{
    public List<Recipe> recipes = [];
    public GameObject? burntDish;

    public GameObject? GetResult(IUsable? product, IUsable device)
    {
        if (product == null)
            return recipes.FirstOrDefault(r => r.product == null && r.deviceScript?.GetKey() == device.GetKey())?.result;
        var direct = recipes.FirstOrDefault(r => r.productScript?.Key == product.GetKey() && r.deviceScript?.GetKey() == device.GetKey());
        if (direct != null) return direct.result;
        // Two products combine in either order.
        if (device is not Product) return null;
        return recipes.FirstOrDefault(r => r.productScript?.Key == device.GetKey() && r.deviceScript?.GetKey() == product.GetKey())?.result;
    }

    public bool CanUse(IUsable? product, IUsable device) => device.Unlocked() && GetResult(product, device) != null;

    public bool IsProductUnlocked(Product product) =>
        recipes.Any(r => r.resultScript?.Key == product.Key && r.deviceScript?.Unlocked() == true
            && (r.productScript is not { } input || IsProductUnlocked(input)));

    /// The orderable dishes that the unlocked devices can make, in the order they are reached.
    public List<Product> GetAvaibleProducts()
    {
        var reached = new List<GameObject>();
        foreach (var recipe in recipes)
            if (recipe.product == null && recipe.result != null && DeviceUnlocked(recipe) && !reached.Contains(recipe.result)) reached.Add(recipe.result);
        bool grew;
        do
        {
            var found = new List<GameObject>();
            foreach (var product in reached)
                foreach (var recipe in recipes)
                    if (recipe.product == product && recipe.result != null && DeviceUnlocked(recipe) && !reached.Contains(recipe.result) && !found.Contains(recipe.result))
                        found.Add(recipe.result);
            reached.AddRange(found);
            grew = found.Count > 0;
        } while (grew);
        return reached.Select(o => o.GetComponent<Product>()).OfType<Product>().Where(p => p.canBeOrdered).ToList();
    }

    /// A dish is worth the coin values of every device along its chain; a product no recipe makes is worth nothing.
    public int GetProductPrice(string productKey)
    {
        var recipe = recipes.FirstOrDefault(r => r.resultScript?.Key == productKey);
        if (recipe == null) return 0;
        var price = recipe.deviceScript?.GetPrice() ?? 0;
        if (recipe.productScript is { } input) price += GetProductPrice(input.Key);
        return price;
    }

    public List<Recipe> GetRecipesToProduct(Product product, List<Recipe>? recipesToProduct = null)
    {
        recipesToProduct ??= [];
        var key = product.Key;
        while (recipes.FirstOrDefault(r => r.resultScript?.Key == key) is { } recipe)
        {
            recipesToProduct.Add(recipe);
            if (recipe.deviceScript is Product usedProduct) GetRecipesToProduct(usedProduct, recipesToProduct);
            if (recipe.productScript is not { } input) break;
            key = input.Key;
        }
        return recipesToProduct;
    }

    private static bool DeviceUnlocked(Recipe recipe) => recipe.deviceScript?.Unlocked() == true;
}
