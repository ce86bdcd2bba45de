/*
 * Exercises chest generation, chest pickup and the getters of the loot and chest settings, each in
 * a fresh RewardsWorld. Settings go in through the first callback and managers through the extend
 * callback, and both have to be supplied when the world is built. Tests then reach the managers
 * through Manager.Get, so the world must stay alive until the last assertion.
 */
using Common.Managers;
using Gameplay;

namespace Game.Tests.Game.Rewards;

/// Loot chests made from the loot settings and the rarity's tier, and the loot getters' own defaults.
public sealed class LootChestTests
{
    private static LootModule Loot => Manager.Get<AbstractModelManager>()!.GetModule<LootModule>()!;

    [Fact]
    public void AChestHoldsItsTiersRewardsThenCoinsAndItsClaimPaysAndIsCounted()
    {
        // Assigned inside the extend callback, which runs while the world is being constructed, so
        // it is set before the first use below.
        CountingReward tierReward = null!;
        var pool = Enumerable.Range(0, 6).Select(i => new GameObject("Item" + i).AddComponent<ItemVInventory.ItemDefinition>()).ToList();
        using var world = new RewardsWorld(s =>
        {
            // Minimum and maximum are both 5, which makes the drawn coin amount predictable. The
            // maximum is stored as text, so the claim also covers reading a number from a string.
            s.SetInt("loot.gold.min.chest.rare", 5);
            s.SetString("loot.gold.max.chest.rare", "5");
            s.SetInt("loot.count.chest.rare", 6);
            s.SetInt("loot.item.amount.min.chest.rare", 1);
            s.SetInt("loot.item.amount.max.chest.rare", 3);
        }, extend: root =>
        {
            tierReward = DataAsset.Create<CountingReward>();
            RewardsWorld.AddChild<LootChestManager>(root).raritiesDropConfig =
                [new LootChestManager.RarityTier { rarity = LootChestManager.Rarity.RARE, items = pool, rewards = [tierReward] }];
        });
        // Empties the statistics queued so far, so that the "rare" found later comes from this
        // chest.
        world.Stats.DequeueToJSON();
        var manager = Manager.Get<LootChestManager>()!;
        var chest = manager.GenerateChest(LootChestManager.Rarity.RARE);
        // Six items, one tier reward and one coin reward make 8.
        Assert.Equal(8, chest.rewards.Count);
        // As many items as the pool holds: each of them once, with a drawn amount, kept in the backpack rather than dropped.
        var items = chest.rewards.Take(6).Cast<ItemReward>().ToList();
        // Six rewards compared as a set with a pool of six: a repeated item would leave the set
        // one short and fail.
        Assert.Equal(pool.ToHashSet(), items.Select(r => r.item!).ToHashSet());
        Assert.All(items, r => Assert.True(r.amount is >= 1 and <= 3 && !r.dropOnWorld));
        Assert.Same(tierReward, chest.rewards[6]);
        // Generating a chest pays nothing; the coins arrive with Claim.
        Assert.Equal(0, world.Coins);

        chest.Claim();
        Assert.Equal((5, 1), (world.Coins, tierReward.claims.Count));
        Assert.Contains("\"rare\"", world.Stats.DequeueToJSON(), StringComparison.Ordinal);

        // A rarity without a tier and without gold settings gives only a coin reward of 0.
        var common = manager.GenerateChest(LootChestManager.Rarity.COMMON);
        Assert.Equal(0, Assert.Single(common.rewards).amount);
    }

    private sealed class RecordingDrop : AbstractLootDropBehaviour
    {
        public readonly List<LootChest> dropped = [];

        public override void Drop(LootChest chest) => dropped.Add(chest);
    }

    [Theory]
    [InlineData(LootChestManager.Rarity.EPIC)]
    [InlineData(LootChestManager.Rarity.LEGENDARY)]
    public void APickedUpChestIsMadeForItsRarityAndOpenedAtOnce(LootChestManager.Rarity rarity)
    {
        RecordingDrop drop = null!;
        // The drop behaviour sits on the manager's own object, where the opened chest is handed to
        // it, so the test can read the chest's rarity.
        using var world = new RewardsWorld(extend: root => drop = RewardsWorld.AddChild<LootChestManager>(root).GameObject.AddComponent<RecordingDrop>());
        var pickup = new GameObject("Chest").AddComponent<ItemVInventory.LootChestPickupBehaviour>();
        pickup.rarity = rarity;
        Assert.True(pickup.Pickup(1, 0));
        Assert.Equal(rarity, Assert.Single(drop.dropped).rarity);
    }

    /// <summary>
    /// The cooldown text "8" comes back as 8 * 3600 = 28800. For the shop switch 1 counts as
    /// enabled and 2 does not. A missing maximum and the unreadable "lots" both end at the default
    /// of 10.
    /// </summary>
    [Theory]
    [InlineData("free.hc.cooldown", "8", 28800)]
    [InlineData("shop.enabled", "2", 0)]
    [InlineData("shop.enabled", "1", 1)]
    [InlineData("loot.gold.min.world.coin", null, 2)]
    [InlineData("loot.gold.max.world.coin", null, 10)]
    [InlineData("loot.gold.max.world.coin", "lots", 10)]
    public void LootGettersReadNumbersOrTextAndFallBackToTheirOwnDefaults(string key, string? value, int expected)
    {
        using var world = new RewardsWorld(s =>
        {
            if (value == null) return;
            // As text, the form a downloaded model may carry instead of the declared number.
            s.DeleteKey(key);
            s.SetString(key, value);
        });
        var got = key switch
        {
            "free.hc.cooldown" => Loot.GetFreeHcCooldown(),
            "shop.enabled" => Loot.IsShopEnabled() ? 1 : 0,
            "loot.gold.min.world.coin" => Loot.GetGoldAmountMin("world.coin"),
            _ => Loot.GetGoldAmountMax("world.coin"),
        };
        Assert.Equal(expected, got);
        // Without gold settings the config for this chest gives 0, unlike the world coin getters
        // with their defaults of 2 and 10.
        Assert.Equal(0, Loot.GetLootConfig("chest.common").goldAmount);
    }

    [Fact]
    public void ChestSettingsDeclareNoResourcesWhileTheirGetterFallsBackToOne()
    {
        using var world = new RewardsWorld();
        var chests = Manager.Get<AbstractModelManager>()!.GetModule<ChestSettingsModule>()!;
        Assert.Equal((0f, 10, 0.0001f), (chests.GetChestSpawnsResources(), chests.GetChestCoins(), chests.GetChestProbablity()));
        // The declared settings hold an explicit 0 for spawned resources. Swapping in empty
        // settings removes it, and the getter then answers with its own default of 1.
        chests.settings = new global::Common.Model.Settings();
        Assert.Equal(1f, chests.GetChestSpawnsResources());
    }
}
