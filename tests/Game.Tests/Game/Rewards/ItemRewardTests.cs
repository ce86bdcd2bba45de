/*
 * Checks that ItemReward.ClaimReward puts swords it cannot store onto the player. The player is
 * found through the static PlayerGraphic.controlledPlayerInstance, so the test sets it before
 * claiming and Dispose clears it.
 */
using Game.Tests.Game.Items.Equipment;
using Gameplay;
using ItemVInventory;
using Scenes;
using static Game.Tests.Game.Items.Equipment.EquipmentWorld;

namespace Game.Tests.Game.Rewards;

public sealed class ItemRewardTests : IDisposable
{
    private readonly EquipmentWorld world = new();

    public void Dispose()
    {
        PlayerGraphic.controlledPlayerInstance = null;
        world.Dispose();
    }

    [Fact]
    public void UnitsThatFindNoRoomInTheBackpackAreWornInstead()
    {
        // The backpack's slots have capacities 0 and 1, so of three swords it counts one, and
        // another lands in the first equipment slot.
        var (backpack, equipment) = Inventory(new Backpack.JockerSlot { slotCapacity = 0 },
            new Backpack.BackpackSlot { slotType = EquipmentContent.WeaponType, slotCapacity = 1 });
        PlayerGraphic.controlledPlayerInstance = backpack.GameObject.AddComponent<PlayerGraphic>();
        var reward = DataAsset.Create<ItemReward>();
        reward.item = Gear(EquipmentContent.Sword);
        reward.amount = 3;
        reward.ClaimReward();
        Assert.Equal(1, backpack.GetItemCount(EquipmentContent.Sword));
        Assert.NotNull(equipment.slots[0].itemDefinition);
    }
}
