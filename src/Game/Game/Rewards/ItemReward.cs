using Common.Gameplay;
using ItemVInventory;
using Platform.Rendering;

namespace Gameplay;

/// Equipment: dropped in the world to be picked up, or put straight into the backpack, worn when the backpack is full.
public class ItemReward : Reward
{
    public ItemDefinition? item;
    public bool dropOnWorld;
    public GameObject? itemDropTemplate;
    public Vector3 dropPlace;

    public override void ClaimReward()
    {
        if (item == null) return;
        if (dropOnWorld)
        {
            if (itemDropTemplate == null) return;
            var drop = Instantiate(itemDropTemplate, dropPlace, Quaternion.Identity);
            drop.GetComponentInChildren<ItemDrop>(true)?.Init(item, amount, 0);
            return;
        }
        var backpack = PlayerInventory.Backpack;
        var equipment = PlayerInventory.Equipment;
        for (var i = 0; i < amount; i++)
            if (backpack?.TryPlace(item) != true) equipment?.Equip(item.id, item.level);
    }

    public override List<Sprite?> GetSprites() => [item?.itemSprite];
}
