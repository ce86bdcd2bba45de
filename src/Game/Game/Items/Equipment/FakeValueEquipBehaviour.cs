namespace ItemVInventory;

/// Carries a value per level only for the item's displayed stats; wearing it changes nothing.
public class FakeValueEquipBehaviour : AbstractEquipmentBehaviourWithValue
{
    public string id = "";

    public override bool CanEquip() => true;

    public override void Equip(int level) { }

    public override void OnLevelChanged(int newLevel, int oldLevel) { }

    public override float GetCurrentValue(int level) => SumOfLevels(itemDefinition?.id ?? "", level, "");
}
