/*
 * Runs the main scene and checks what is left behind when crafted objects are destroyed or loot is
 * spawned. Custom recipes are added to the manager's catalogue, then an object bearing a recipe's
 * name is looked up or destroyed, and the result is read from the pickups in the scene, the stored
 * hit points and the player's items. The last two tests switch spawnMoneyInsteadOfResources to
 * choose between coins and resources.
 */
using Common.Managers;
using Gameplay;
using States;
using Game.Tests.World;

namespace Game.Tests.Game.Crafting;

/// What destroyed world objects and random drops give: a crafted object's item back by its exact name, coins
/// in place of resources.
public sealed class DestroyedObjectsTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Adds to the very list the manager returns, so the recipe is found only while that list stays
    /// in use. The id comes from the name's length, "Car" giving 903 and "CarTrailer" 910, so two
    /// names of equal length in one test would share an id.
    /// </summary>
    private static Craftable CustomRecipe(string name)
    {
        var recipe = new Craftable { customCraftableObject = new GameObject(name), craftableType = Craftable.type.Custom, id = 900 + name.Length };
        Manager.Get<CraftingManager>()!.GetCraftableList().Add(recipe);
        return recipe;
    }

    /// <summary>
    /// Clone suffixes are ignored, however often repeated, but the rest must match in full:
    /// "CarTrailer" does not stop at "Car", though that recipe was added first. A name without a
    /// recipe gives null.
    /// </summary>
    [Theory]
    [InlineData("Car(Clone)", "Car")]
    [InlineData("Car(Clone)(Clone)", "Car")]
    [InlineData("CarTrailer(Clone)", "CarTrailer")]
    [InlineData("Boat", null)]
    public void ARemovedObjectFindsTheRecipeOfItsOwnName(string objectName, string? recipeName)
    {
        CustomRecipe("Car");
        CustomRecipe("CarTrailer");
        var droper = new GameObject(objectName).AddComponent<CraftableDroper>();

        Assert.Equal(recipeName, droper.FindRecipe()?.customCraftableObject!.Name);
    }

    [Theory]
    [InlineData(37.5f, true)]
    [InlineData(0f, false)]
    public void AnIntactCraftedObjectGivesItsItemBackWithItsHitPointsAndABrokenOneCostsTheItem(float hp, bool intact)
    {
        var recipe = CustomRecipe("Tank");
        PlayerData.get.playerItems.AddCraftable(recipe.id, 2);
        var tank = new GameObject("Tank(Clone)");
        tank.AddComponent<CraftableDroper>();
        // The hit points are stored under this name together with the recipe id, while the recipe
        // itself is found through the object's name, "Tank(Clone)".
        tank.AddComponent<SurvivalCraftable>().craftableName = "tank";
        var health = tank.AddComponent<Health>();
        health.maxHp = 100f;
        health.hp = hp;

        GameObject.Destroy(tank);
        // The pickup, the stored hit points and the item count are read only after the scene has
        // stepped past the destruction.
        run.Step(0.1f);

        var key = CraftableDroper.HitPointsKey("tank", recipe.id);
        Assert.Equal(intact, Platform.Storage.Prefs.HasKey(key));
        if (intact) Assert.Equal(hp, Platform.Storage.Prefs.GetFloat(key));
        Assert.Equal(intact ? 1 : 0, GameObject.FindObjectsByType<ResourceSprite>().Length);
        // The player starts with two. An intact tank leaves the count at two and one pickup on the
        // ground; a broken one takes the count to one and leaves no pickup.
        Assert.Equal(intact ? 2 : 1, PlayerData.get.playerItems.GetCraftableCount(recipe.id));
    }

    [Fact]
    public void RandomDropsGiveCoinsWhenTheSettingsSaySo()
    {
        var crafting = Manager.Get<CraftingManager>()!;
        // Called for its effect on the manager, not for its result, before the flag is set and
        // anything is spawned.
        crafting.GetCraftableList();
        crafting.spawnMoneyInsteadOfResources = true;
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        var before = coins.GetCurrencyAmount();

        crafting.SpawnRandomResource(Vector3.Zero, false);

        var pickup = Assert.Single(GameObject.FindObjectsByType<ResourceSprite>());
        Assert.True(pickup.isCustom);
        pickup.Gather();
        // Compared with the amount before, as the player may already own coins. Both bounds count,
        // so 2 and 9 pass.
        Assert.InRange(coins.GetCurrencyAmount() - before, 2, 9);
        Assert.Empty(PlayerData.get.playerItems.GetResourcesList());
    }

    [Fact]
    public void AWaitedObjectWithoutCoinsSpillsItsResourcesWhenUsed()
    {
        var crafting = Manager.Get<CraftingManager>()!;
        crafting.GetCraftableList();
        crafting.spawnMoneyInsteadOfResources = false;
        var spilled = new List<int>();
        // Counts spawns by the manager's event, so the handler must be attached before
        // SpawnRewards runs.
        crafting.onResourceSpawn += (id, _) => spilled.Add(id);
        var bush = new GameObject("Berry bush");
        var waited = bush.AddComponent<global::Tessaly.WaitedInteractiveObject>();
        bush.AddComponent<ResourceSpawner>().resourcesToSpawn = 2;

        waited.SpawnRewards();

        Assert.Equal(2, spilled.Count);
    }
}
