/*
 * Checks loot in three stages: the drop table turning a mob's index and tier into a list of items,
 * that list becoming ItemDrop objects in the scene, and those objects being collected. Table
 * writes the settings and rebuilds the registry's table, so a test that depends on mob loot calls
 * it first. The other tests hand their own list to Registry.Drop or call Split directly. Registry
 * and the drops module are reached through the running scene, so the world field must exist before
 * they are used and is disposed after each test.
 */
using Common.Managers;
using Gameplay;
using ItemVInventory;
using Scenes;
using static Game.Tests.Game.Items.Equipment.EquipmentWorld;

namespace Game.Tests.Game.Items.Equipment;

/// Mob loot from the drop tables, how drops split their amount, and what collecting a drop does.
public sealed class DropTests : IDisposable
{
    private readonly EquipmentWorld world = new();

    public void Dispose() => world.Dispose();

    private static ItemsDropModule Drops => Model.GetModule<ItemsDropModule>()!;

    /// <summary>
    /// Fills one row only, monster index 0 at tier 0, so any other index or tier has no data to
    /// find.
    /// </summary>
    private static void Table(int itemDrop, int currencyDrop, float itemTier, float currencyTier)
    {
        Drops.settings.SetInt(ItemsDropModule.baseDropKey(0), itemDrop);
        Drops.settings.SetString(ItemsDropModule.baseCurrencyDropKey(0), currencyDrop.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Drops.settings.SetFloat(ItemsDropModule.tierModifierKey(0), itemTier);
        Drops.settings.SetFloat(ItemsDropModule.tierCurrencyModifierKey(0), currencyTier);
        // Settings alone do not change loot: the registry keeps its own tables, so these are
        // emptied and InitDropTable reads the values just written.
        Registry.baseDrop.Clear();
        Registry.tierModifier.Clear();
        Registry.InitDropTable();
    }

    /// <summary>
    /// 3 items times 1.5 is 4.5, cut to 4, and 20 coins times 0.5 is 10. With zero modifiers the
    /// items vanish but the currency entry stays, with amount 0.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 1.5f, 0.5f, 4, 10)]
    [InlineData(3, 20, 0f, 0f, 0, 0)]
    public void AMobDropsTruncatedItemsOfTheDropKindAndOneCurrencyEntry(int itemDrop, int currencyDrop, float itemTier, float currencyTier, int items, int coins)
    {
        Table(itemDrop, currencyDrop, itemTier, currencyTier);

        var loot = Registry.TryGetDropConfig(null, 0, 0);

        // The currency entry comes last, so it is left out of the item count here and skipped in
        // the next check.
        Assert.Equal(items, loot.Count - 1);
        Assert.All(loot.SkipLast(1), c => Assert.EndsWith(SimpleLineraUpgrade.shardSuffix, c.itemId, StringComparison.Ordinal));
        Assert.Equal(ItemsManager.currencyItemId, loot[^1].itemId);
        Assert.Equal(coins, loot[^1].amount);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    public void AMobWithoutTableRowDropsNothing(int monsterIndex, int tier)
    {
        Table(3, 20, 1f, 1f);

        Assert.Empty(Registry.TryGetDropConfig(null, monsterIndex, tier));
    }

    [Fact]
    public void AMobDropsItsLootWhereItDies()
    {
        Table(3, 20, 1.5f, 0.5f);
        var mob = new GameObject("Mob");
        mob.Transform.Position = new Vector3(3, 40, 3);
        var health = mob.AddComponent<Health>();
        mob.AddComponent<ItemDroperByDeath>();
        // Lets the new components start before the hit, so the death is seen by the dropper.
        world.Run.Step(0.1f);

        health.OnHit(health.maxHp + 1, Vector3.UnitX, 0);

        var drops = GameObject.FindObjectsByType<ItemDrop>();
        Assert.Equal(4, drops.Count(d => d.id.EndsWith(SimpleLineraUpgrade.shardSuffix, StringComparison.Ordinal)));
        Assert.Equal(10, drops.Where(d => d.id == ItemsManager.currencyItemId).Sum(d => d.amount));
    }

    /// <summary>
    /// The remainder goes one by one to the first drops: 25 over 10 is 2 each with 5 left, giving
    /// five 3s and five 2s. An amount below the divisor gives that many single units, and a zero
    /// amount or divisor gives no drops.
    /// </summary>
    [Theory]
    [InlineData(25, 10, new[] { 3, 3, 3, 3, 3, 2, 2, 2, 2, 2 })]
    [InlineData(3, 10, new[] { 1, 1, 1 })]
    [InlineData(20, 10, new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 2 })]
    [InlineData(0, 10, new int[0])]
    [InlineData(5, 0, new int[0])]
    public void AnInPlaceDropSplitsTheWholeAmountWithoutEmptyDrops(int amount, int div, int[] units) =>
        Assert.Equal(units, InPlaceSimpleDropBehaviour.Split(amount, div));

    [Fact]
    public void DroppedCoinsAndShardsBecomeDropObjectsCarryingTheirUnits()
    {
        // 25 coins become 10 objects and 3 shards become 3, while the unknown id makes none, which
        // is how the total below comes to 13.
        Registry.Drop([new ItemsManager.DropConfig { itemId = ItemsManager.currencyItemId, amount = 25 }, new ItemsManager.DropConfig { itemId = "SwordShard", amount = 3 }, new ItemsManager.DropConfig { itemId = "Unknown", amount = 2 }], Vector3.Zero);

        var drops = GameObject.FindObjectsByType<ItemDrop>();
        Assert.Equal(25, drops.Where(d => d.id == ItemsManager.currencyItemId).Sum(d => d.amount));
        Assert.Equal(10, drops.Count(d => d.id == ItemsManager.currencyItemId));
        Assert.Equal([1, 1, 1], drops.Where(d => d.id == "SwordShard").Select(d => d.amount));
        Assert.Equal(13, drops.Length);
    }

    [Fact]
    public void CollectedCoinsGoToTheWalletAndShardsIntoTheBackpack()
    {
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        var before = coins.GetCurrencyAmount();
        var (backpack, _) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 });
        Registry.Drop([new ItemsManager.DropConfig { itemId = ItemsManager.currencyItemId, amount = 4 }, new ItemsManager.DropConfig { itemId = "SwordShard", amount = 1 }], Vector3.Zero);
        var drops = GameObject.FindObjectsByType<ItemDrop>();

        // Coins are spread over several objects, so each must be collected for the wallet to gain
        // all 4.
        foreach (var coin in drops.Where(d => d.id == ItemsManager.currencyItemId)) Assert.True(coin.Collect());
        Assert.True(drops.Single(d => d.id == "SwordShard").AddToBackpack(backpack));

        Assert.Equal(before + 4, coins.GetCurrencyAmount());
        Assert.Equal(0, backpack.GetItemCount(ItemsManager.currencyItemId));
        Assert.Equal(1, backpack.GetItemCount("SwordShard"));
    }
}
