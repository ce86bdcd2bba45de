using Cooking;
using Gameplay;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Minigames.Cooking;

/// The restaurant as the game builds it: recipes without cycles, every dish reachable, keys apart from the saved names.
public sealed class AuthoredKitchenTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly GameObject kitchen = KitchenScene.Build();

    public void Dispose() => host.Dispose();

    private RecipesList Recipes => kitchen.GetComponentInChildren<RecipesList>(true)!;

    [Fact]
    public void NoRecipeChainLeadsBackToItself()
    {
        var makes = Recipes.recipes.GroupBy(r => r.resultScript!.Key).ToDictionary(g => g.Key, g => g.ToList());
        void Walk(string key, HashSet<string> path)
        {
            Assert.True(path.Add(key), "A recipe cycle runs through " + string.Join(" → ", path) + " → " + key);
            foreach (var recipe in makes.GetValueOrDefault(key) ?? [])
            {
                if (recipe.productScript is { } input) Walk(input.Key, path);
                if (recipe.deviceScript is Product usedProduct) Walk(usedProduct.Key, path);
            }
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
        string[] taken = ["wave", "money", "prestige"];
        string[] prefixes = ["portions.", "unlocked.level.", "stars.level.", "prestige."];
        foreach (var device in kitchen.GetComponentsInChildren<Device>(true))
        {
            Assert.DoesNotContain(device.Key, taken);
            Assert.DoesNotContain(prefixes, p => device.Key.StartsWith(p, StringComparison.Ordinal));
        }
    }
}
