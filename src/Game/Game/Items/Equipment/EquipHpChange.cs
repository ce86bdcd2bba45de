using Gameplay;

namespace ItemVInventory;

/// Raises the player's maximum and current hit points by the item's level; taking it off keeps them.
public partial class EquipHpChange : AbstractEquipmentBehaviour
{
    /// Authored per-level changes; the level itself is what is added.
    public EquipLevelTabel[] levelsChange = [];

    private static Health? PlayerHealth => PlayerGraphic.GetControlledPlayerInstance()?.GetComponentInChildren<Health>();

    public override bool CanEquip() => true;

    public override void Equip(int level) => Raise(level);

    public override void OnLevelChanged(int newLevel, int oldLevel) => Raise(newLevel - oldLevel);

    private static void Raise(int by)
    {
        if (PlayerHealth is not { } health) return;
        var current = health.hp;
        health.maxHp += by;
        health.hp = current + by;
    }
}
