/*
 * Checks upgrade rules on the registry's own item definitions: cost by level, settings that
 * replace the defaults, the level limit, and what a paid or refused upgrade changes. Tests set the
 * level directly, then ask for requirements or call OnUpgrade with a backpack from Inventory. The
 * first tests need no inventory because costs and limits depend only on level and settings.
 */
using Common.Managers;
using Gameplay;
using ItemVInventory;
using Platform.Storage;
using Scenes;
using static Game.Tests.Game.Items.Equipment.EquipmentWorld;

namespace Game.Tests.Game.Items.Equipment;

/// What an upgrade costs, how far it goes, what it takes and what it changes on a worn item.
public sealed class UpgradeTests : IDisposable
{
    private readonly EquipmentWorld world = new();

    public void Dispose() => world.Dispose();

    private static ItemsUpgradeRequirementsModule Requirements => Model.GetModule<ItemsUpgradeRequirementsModule>()!;

    /// <summary>
    /// Shards are 2 to the power of level + 1 and the price is 64 to the same power. Level 4 gives
    /// 64^5 = 1073741824, which still fits an int; level 5 would give 64^6, so the price stops at
    /// int.MaxValue. Shards reach that cap at level 30, where 2^31 is one more than an int holds.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 64)]
    [InlineData(1, 4, 4096)]
    [InlineData(2, 8, 262144)]
    [InlineData(3, 16, 16777216)]
    [InlineData(4, 32, 1073741824)]
    [InlineData(5, 64, int.MaxValue)]
    [InlineData(30, int.MaxValue, int.MaxValue)]
    public void WithoutSettingsEachLevelDoublesTheShardsAndMultipliesThePriceBy64(int level, int shards, int price)
    {
        var sword = Gear(EquipmentContent.Sword);
        sword.level = level;

        var requirement = Assert.Single(sword.GetUpgradeRequirements());

        Assert.Equal(["SwordShard"], requirement.itemsIds);
        Assert.Equal([shards], requirement.itemsCount);
        Assert.Equal(price, Registry.GetUpgradeCurrencyRequirements(sword));
    }

    [Fact]
    public void SettingsOverrideCostsFromTheGeneralToThePerItemLevel()
    {
        Requirements.settings.SetInt(ItemsUpgradeRequirementsModule.levelOverUpgradeBaseKey(), 10);
        Requirements.settings.SetString(ItemsUpgradeRequirementsModule.levelStatsUpgradeKey(3, EquipmentContent.Sword), "7");
        Requirements.settings.SetInt(ItemsUpgradeRequirementsModule.currencyOverNeedKey(EquipmentContent.Shield), 99);

        // The second argument is the count used when no setting applies. Here the general 10
        // replaces 4; the sword's own entry for level 3 then beats the general one, while the
        // shield at level 3 still gets 10.
        Assert.Equal(10, Requirements.GetUpgradeRequirementCount(2, 4, EquipmentContent.Sword));
        Assert.Equal(7, Requirements.GetUpgradeRequirementCount(3, 8, EquipmentContent.Sword));
        Assert.Equal(10, Requirements.GetUpgradeRequirementCount(3, 8, EquipmentContent.Shield));
        Assert.Equal(99, Registry.GetUpgradeCurrencyRequirements(Gear(EquipmentContent.Shield)));
        // The shield's price setting does not touch the sword, which keeps the default 64 for
        // level 0.
        Assert.Equal(64, Registry.GetUpgradeCurrencyRequirements(Gear(EquipmentContent.Sword)));
    }

    /// <summary>
    /// An upgrade is allowed while the level is below the maximum, so 4 of 5 passes and 5 of 5 does
    /// not. A maximum of -1 sets no limit, while 0 forbids even the first upgrade.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-1, 40, true)]
    [InlineData(5, 4, true)]
    [InlineData(5, 5, false)]
    public void TheHighestLevelBoundsTheUpgrades(int maxLevel, int level, bool upgradable)
    {
        var sword = Gear(EquipmentContent.Sword);
        sword.GetUpgradeBehaviours().Single().maxLevel = maxLevel;
        sword.level = level;

        Assert.Equal(upgradable, sword.CanBeUpgraded());
    }

    [Fact]
    public void AnItemWithoutUpgradeBehavioursCannotBeUpgradedButNeedsNothing()
    {
        var (backpack, _) = Inventory(new Backpack.JockerSlot { slotCapacity = 1 });
        var shard = Registry.GetItemDefinition("SwordShard")!;

        Assert.False(shard.CanBeUpgraded());
        // The overload with a backpack asks whether the requirements are covered, and an empty
        // list of them is covered by any backpack. Only the one without arguments reports that
        // there is nothing to upgrade.
        Assert.True(shard.CanBeUpgraded(backpack));
        Assert.Empty(shard.GetUpgradeRequirements());
    }

    [Fact]
    public void AnUpgradeTakesTheShardsStoresTheLevelAndAddsOnlyTheNewModifier()
    {
        var (backpack, equipment) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 });
        var sword = Gear(EquipmentContent.Sword);
        sword.level = 2;
        // Worn before the upgrade, so that the change to the damage stat can be seen.
        Assert.True(equipment.Equip(EquipmentContent.Sword, 0));
        // Must be set before OnUpgrade, which adds the modifier for level 3 with this value.
        SetStat(EquipmentContent.Sword, "damage", 3, 4);
        var before = EquipmentContent.Damage.GetStats();
        // Level 2 needs 8 shards, so one of the 9 is left.
        Shards(backpack, EquipmentContent.Sword, 9);

        Assert.True(sword.OnUpgrade(true, backpack));

        Assert.Equal(3, sword.level);
        Assert.Equal(1, backpack.GetItemCount("SwordShard"));
        Assert.Equal(before + 4, EquipmentContent.Damage.GetStats());
        Assert.Equal(3, Prefs.GetInt(ItemsManager.levelKeyPrefix + EquipmentContent.Sword));
    }

    [Fact]
    public void AnUpgradeTheBackpackCannotPayForIsRefusedAndTakesNothing()
    {
        var (backpack, _) = Inventory(new Backpack.JockerSlot { slotCapacity = 5 });
        var sword = Gear(EquipmentContent.Sword);
        // Level 0 needs 2 shards, so this is one short.
        Shards(backpack, EquipmentContent.Sword, 1);

        Assert.False(sword.OnUpgrade(true, backpack));

        Assert.Equal(0, sword.level);
        Assert.Equal(1, backpack.GetItemCount("SwordShard"));
    }
}
