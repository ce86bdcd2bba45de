using Gameplay;

namespace ItemVInventory;

/// A mech part as an item: its level picks the part's form on the player's mech, and the form's picture becomes
/// the item's.
public class EquipMechPart : EquipMesh
{
    /// The part of the player's form changer this item drives.
    public string key = "";

    public override bool CanEquip() => true;

    public override void Equip(int level)
    {
        base.Equip(level);
        OnLevelChanged(level, level - 1);
    }

    // A mech part has no holder of its own: the form changer mounts it.
    public override void TryGetTemplateHolder(int level) { }

    public override void OnLevelChanged(int newLevel, int oldLevel)
    {
        var index = FindMeshIndex(newLevel);
        PlayerGraphic.controlledPlayerInstance?.GetComponentInChildren<FormChanger>()?.SetPart(key, index);
        if (index < templatesConfig.Length && itemDefinition is { } definition) definition.itemSprite = templatesConfig[index].sprite;
    }
}
