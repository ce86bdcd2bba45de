/*
 * Exercises the consumable Inventory on a bare player object inside a running main scene: adding
 * and removing within limits, saving and loading through Prefs, and filling up through Looting.
 * Make sets the initial items before anything is loaded, because Load hands them out for ids the
 * save lacks.
 */
using Game.Tests.World;
using Gameplay;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Game.Items;

/// Consumables per id: the cap, what is stored, what a new game starts with, and the blocks looting picks up.
public sealed class InventoryTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private static Gameplay.Inventory Make(params Gameplay.Inventory.InitialInventoryItem[] initial)
    {
        var holder = new GameObject("Player");
        var inventory = holder.AddComponent<Gameplay.Inventory>();
        inventory.initialItems = initial;
        return inventory;
    }

    [Theory]
    [InlineData(60, 10, 0, 64)]
    [InlineData(3, 0, 5, 0)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(10, 5, 3, 12)]
    public void QuantitiesStayBetweenNothingAndTheCap(int held, int added, int removed, int left)
    {
        var inventory = Make();
        if (held > 0) inventory.AddItem(7, held);

        inventory.AddItem(7, added);
        inventory.RemoveItem(7, removed);

        // 60 + 10 stops at 64, 3 - 5 stops at 0, and 10 + 5 - 3 gives 12.
        Assert.Equal(left, inventory.GetQuantity(7));
        // An id that has dropped to zero keeps its key, even when it was never held.
        Assert.True(inventory.inventory.ContainsKey(7));
    }

    [Fact]
    public void SavedIdsComeBackAndNewGamesGetOnlyMissingInitialItems()
    {
        var inventory = Make(new Gameplay.Inventory.InitialInventoryItem { id = 3, quantity = 9 }, new Gameplay.Inventory.InitialInventoryItem { id = 5, quantity = 2 });
        inventory.AddItem(3, 4);
        inventory.AddItem(17, 1);
        inventory.Save();
        Assert.Equal("3 17", Prefs.GetString("inventory.keys"));

        // "arrow" is no number, so Load must skip it and still read the 17 behind it.
        Prefs.SetString("inventory.keys", "3 arrow 17");
        inventory.Load();

        // Id 3 keeps its saved 4 instead of the initial 9, while id 5 was not saved and gets its
        // initial 2.
        Assert.Equal(new Dictionary<ushort, int> { [3] = 4, [17] = 1, [5] = 2 }, inventory.inventory);
        inventory.Restart();
        Assert.Empty(inventory.inventory);
        Assert.False(Prefs.HasKey("inventory.keys"));
    }

    [Theory]
    [InlineData(64, false, 64)]
    [InlineData(63, true, 64)]
    [InlineData(60, true, 64)]
    public void LootingTakesItemsUntilTheCap(int held, bool taken, int left)
    {
        var inventory = Make();
        inventory.AddItem(12, held);
        var looting = inventory.GameObject.AddComponent<Looting>();
        looting.inventory = inventory;
        var collectible = CollectibleVoxel.Drop(1, Vector3.Zero);
        collectible.id = 12;
        collectible.quantity = 5;

        // Collect reports whether anything was taken: with 63 held only one of the five fits and
        // it still returns true, while at 64 it returns false.
        Assert.Equal(taken, looting.Collect(collectible));

        Assert.Equal(left, inventory.GetQuantity(12));
    }
}
