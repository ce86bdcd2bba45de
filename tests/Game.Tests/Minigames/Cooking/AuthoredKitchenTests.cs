/*
 * Builds the whole kitchen scene in a headless host and checks its authored content without
 * playing a level. The tests look up devices, recipes, products and customer templates in the
 * built hierarchy, inactive objects included, and test the rules that play and saving depend on.
 * Those rules link objects by their Key, so a wrong key shows up here as a missing recipe, a cycle
 * or a clash of saved names.
 */
using Cooking;
using Gameplay;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Minigames.Cooking;

/// The restaurant as the game builds it: recipes without cycles, every dish reachable, keys apart from the saved names.
public sealed class AuthoredKitchenTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    /// <summary>
    /// Field initializers run in the order they are written, so the host already exists when the
    /// scene is built.
    /// </summary>
    private readonly GameObject kitchen = KitchenScene.Build();

    public void Dispose() => host.Dispose();

    private RecipesList Recipes => kitchen.GetComponentInChildren<RecipesList>(true)!;

    /// <summary>
    /// Between ratios 1.25 and 2 the view narrows evenly from 75 to 51 degrees, so the midpoint
    /// 1.625 gives 63. Outside that range the nearer end applies.
    /// </summary>
    [Theory]
    // A 5:4 screen sees the most of the room, a 2:1 screen or wider the least.
    [InlineData(1f, 75f)]
    [InlineData(1.25f, 75f)]
    [InlineData(1.625f, 63f)]
    [InlineData(2f, 51f)]
    [InlineData(2.5f, 51f)]
    public void TheKitchenCameraWidensItsViewOnSquarerScreens(float ratio, float fieldOfView) =>
        Assert.Equal(fieldOfView, kitchen.GetComponentInChildren<CameraFovChanger>(true)!.FieldOfViewFor(ratio), 3);

    [Fact]
    public void TheKitchenHasTheTableBinAndPizzaBaseTheTrashTutorialPointsAt()
    {
        var devices = kitchen.GetComponentsInChildren<Device>(true);
        // A plain table is recognised as storage with at least one slot that is not a timed
        // device, as those are storage devices too.
        Assert.Contains(devices.OfType<StorageDevice>(), d => d is not TimeDevice && d.GetComponentsInChildren<StorageDeviceSlot>(true).Length > 0);
        Assert.Contains(devices, d => d is TrashDevice);
        Assert.Contains(devices.OfType<BaseIngredientDevice>(), d => d.Key == "pizza.base");
    }

    [Fact]
    public void EveryCustomerIsAPersonDressedInTheSkinTheWeightsDraw()
    {
        // Only men are drawn, and only the second skin is a man's.
        var skins = new GameObject("Skins").AddComponent<SkinList>();
        // One woman's skin lands at index 0 and one man's at index 1, so with all the weight on
        // men the draw can only give 1.
        skins.possibleSkins = [.. SkinPainter.Skins().Where(s => s.gender == SkinList.Skin.Gender.FEMALE).Take(1), .. SkinPainter.Skins().Where(s => s.gender == SkinList.Skin.Gender.MALE).Take(1)];
        skins.Init();
        skins.SetGenderProbabilities(new() { [SkinList.Skin.Gender.MALE] = 1 });
        var templates = kitchen.GetComponentInChildren<CustomerSpawner>(true)!.customerTemplates;
        Assert.NotEmpty(templates);

        foreach (var template in templates)
        {
            var look = EngineObject.Instantiate(template).GetComponentInChildren<PlayerGraphic>()!.GetOldPlayerGraphicController()!;
            Assert.Equal(1, look.currentHead);
            // The material must be the very object from the skin list, which shows that the drawn
            // skin was put on and not just its number stored.
            Assert.Same(skins.GetClothes(1), look.head!.GetComponent<Platform.Rendering.MeshRenderer>()!.SharedMaterials[0]);
        }
    }

    [Fact]
    public void NoRecipeChainLeadsBackToItself()
    {
        // Grouped by result, since one product may be made by several recipes and each of them has
        // to be followed.
        var makes = Recipes.recipes.GroupBy(r => r.resultScript!.Key).ToDictionary(g => g.Key, g => g.ToList());
        void Walk(string key, HashSet<string> path)
        {
            // The path holds the keys on the way down to this one, so Add fails exactly when a
            // product is needed for its own making.
            Assert.True(path.Add(key), "A recipe cycle runs through " + string.Join(" → ", path) + " → " + key);
            foreach (var recipe in makes.GetValueOrDefault(key) ?? [])
            {
                if (recipe.productScript is { } input) Walk(input.Key, path);
                // A recipe's device counts as an ingredient only when it is itself a product,
                // which then has recipes of its own to follow.
                if (recipe.deviceScript is Product usedProduct) Walk(usedProduct.Key, path);
            }
            // Taken off again on the way back, so that two branches may share an ingredient: if A
            // needs B and C and both need D, that is no cycle.
            path.Remove(key);
        }
        foreach (var key in makes.Keys) Walk(key, []);
    }

    [Fact]
    public void EveryOrderableDishHasARecipeAndTheBurntDishExists()
    {
        var shelf = kitchen.Transform.Find("Products")!.GameObject.GetComponentsInChildren<Product>(true);
        Assert.All(shelf.Where(p => p.canBeOrdered), dish => Assert.Contains(Recipes.recipes, r => r.resultScript!.Key == dish.Key));
        Assert.NotNull(Recipes.burntDish);
    }

    [Fact]
    public void DeviceKeysAvoidTheNamesOfTheKitchensOtherSavedValues()
    {
        // These names clash only when equal, while the prefixes below clash with any key that
        // begins with them: prestige.oven would be refused, money.jar would not.
        string[] taken = ["wave", "money", "prestige"];
        string[] prefixes = ["portions.", "unlocked.level.", "stars.level.", "prestige."];
        foreach (var device in kitchen.GetComponentsInChildren<Device>(true))
        {
            Assert.DoesNotContain(device.Key, taken);
            Assert.DoesNotContain(prefixes, p => device.Key.StartsWith(p, StringComparison.Ordinal));
        }
    }
}
