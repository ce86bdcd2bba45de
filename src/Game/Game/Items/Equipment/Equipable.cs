using Common.Managers;
using ItemVInventory;

namespace Gameplay;

/// A prop in the world that the player can take up as a registered item and put down again.
public class Equipable : Behaviour
{
    public string itemId = "";

    private ItemDefinition? Definition => Manager.GetIfPresent<ItemsManager>()?.GetItemDefinition(itemId);

    public void Equip() => Definition?.OnEquip(0);

    public void Unequip() => Definition?.OnUnequip(0);
}
