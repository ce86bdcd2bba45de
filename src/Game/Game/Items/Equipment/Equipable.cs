using Common.Managers;
using ItemVInventory;

namespace Gameplay;

/// A prop in the world that the player can take up as a registered item and put back again.
public class Equipable : Behaviour
{
    public string itemId = "";
    /// What stands in the world while the item is not taken; hidden while it is.
    public GameObject? model;
    /// The prop put the item on; an item the player wore already stays on when the prop is put back.
    public bool lent;

    private ItemDefinition? Definition => Manager.GetIfPresent<ItemsManager>()?.GetItemDefinition(itemId);

    public bool Taken => model != null && !model.ActiveSelf;

    public void Equip()
    {
        if (Definition is not { } definition) return;
        lent = !definition.equipped;
        if (lent) definition.OnEquip(0);
        model?.SetActive(false);
    }

    public void Unequip()
    {
        if (lent) Definition?.OnUnequip(0);
        lent = false;
        model?.SetActive(true);
    }
}
