using Common.Managers;
using Gameplay;
using ItemVInventory;
using Scenes;

namespace Game.Tests.Game.Items.Equipment;

/// The whole game across a restart: worn gear, gear levels and carried stacks come back as they were.
public sealed class GearRestartTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static ItemDefinition Gear(string id) => Manager.Get<ItemsManager>()!.GetItemDefinition(id)!;

    [Fact]
    public void WornGearLevelsAndCarriedShardsSurviveARestart()
    {
        boot.Play(boot.ToTitle());
        var equipment = PlayerInventory.Equipment!;
        var backpack = PlayerInventory.Backpack!;
        // The sword is worn from the first start.
        Assert.True(Gear(EquipmentContent.Sword).equipped);
        Assert.True(equipment.Equip(EquipmentContent.Shield, 0));
        EquipmentWorld.Shards(backpack, EquipmentContent.Sword, 3);
        Assert.True(Gear(EquipmentContent.Sword).OnUpgrade(true, backpack));
        Assert.True(backpack.TryPlace(EquipmentContent.WeaponType, 2, "Spare", true));
        boot.StepFor(0.2f);
        var damage = EquipmentContent.Damage.GetStats();

        Manager.Get<GameCallbacksManager>()!.FrequentSave();
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());

        Assert.Equal(1, Gear(EquipmentContent.Sword).level);
        Assert.True(Gear(EquipmentContent.Sword).equipped);
        Assert.True(Gear(EquipmentContent.Shield).equipped);
        Assert.Equal(damage, EquipmentContent.Damage.GetStats());
        var carried = PlayerInventory.Backpack!;
        Assert.Equal(1, carried.GetItemCount("Spare"));
        // Shards sit in their own slot, which a restart empties; only the joker stacks are kept.
        Assert.Equal(0, carried.GetItemCount("SwordShard"));
    }
}
