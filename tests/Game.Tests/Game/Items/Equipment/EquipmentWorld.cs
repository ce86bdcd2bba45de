/*
 * Runs the main scene for gear tests and offers shortcuts to its managers, stat settings and
 * inventories. The static helpers look managers up globally through Manager.Get, so they need a
 * running scene, though not one started by this class: other tests call Shards on a scene of their
 * own. Disposing the world ends its run.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using ItemVInventory;
using Scenes;

namespace Game.Tests.Game.Items.Equipment;

/// The main scene with the game's gear registered, and a player's inventory made on demand.
public sealed class EquipmentWorld : IDisposable
{
    public readonly MainSceneRun Run;

    /// <summary>
    /// The callback gets the scene's ItemsManager while the root is being extended, so a test can
    /// register extra items; null adds nothing.
    /// </summary>
    public EquipmentWorld(Action<ItemsManager>? addItems = null) =>
        Run = new MainSceneRun(extend: root => addItems?.Invoke(root.GetComponentInChildren<ItemsManager>()!));

    public void Dispose() => Run.Dispose();

    public static ItemsManager Registry => Manager.Get<ItemsManager>()!;

    public static ModelManager Model => Manager.Get<ModelManager>()!;

    public static ItemDefinition Gear(string id) => Registry.GetItemDefinition(id)!;

    public static void SetStat(string id, string stat, int level, float value) =>
        Model.GetModule<ItemsUpgradeStatsModule>()!.settings.SetFloat(ItemsUpgradeStatsModule.levelStatsUpgradeKey(id, stat, level), value);

    /// A backpack and slots on an object of their own, woken after their fields are set, like the player's.
    public static (Backpack Backpack, ItemVInventory.Equipment Equipment) Inventory(Backpack.JockerSlot joker, params Backpack.BackpackSlot[] slots)
    {
        var holder = new GameObject("Inventory");
        holder.SetActive(false);
        var backpack = holder.AddComponent<Backpack>();
        backpack.backpackSlots = slots;
        backpack.jockerBackpackSlot = joker;
        var equipment = holder.AddComponent<ItemVInventory.Equipment>();
        // Position matters: the weapon slot is 0 and the shield slot is 1, and a saved shield is
        // found under the key ending in 1.
        equipment.slots =
        [
            new ItemVInventory.Equipment.EquipmentSlot { itemType = EquipmentContent.WeaponType, itemId = "" },
            new ItemVInventory.Equipment.EquipmentSlot { itemType = EquipmentContent.ShieldType, itemId = "" },
        ];
        holder.SetActive(true);
        return (backpack, equipment);
    }

    public static void Shards(Backpack backpack, string id, int count)
    {
        // Places one shard at a time and asserts each, so a backpack that runs out of room fails
        // the test at once.
        for (var i = 0; i < count; i++) Assert.True(backpack.TryPlace(EquipmentContent.ShardType, 0, id + SimpleLineraUpgrade.shardSuffix, true));
    }
}
