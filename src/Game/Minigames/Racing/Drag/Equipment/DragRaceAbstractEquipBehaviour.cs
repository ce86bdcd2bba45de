using ItemVInventory;

namespace DragMinigame;

/// A drag car's upgrade: the values of the car's levels 0 up to its level, added to one field of the car config it
/// was last given. The car choice hands it a fresh copy before every equip, so the garage's car never changes.
public abstract class DragRaceAbstractEquipBehaviour : AbstractEquipmentBehaviourWithValue
{
    public DragRacingCarConfig? dragRacingCarConfig;

    /// The settings' name of this upgrade, its letters' case kept.
    public string UpgradeName => GetType().Name.Replace("DragRaceChange", "", StringComparison.Ordinal).Replace("EquipBehaviour", "", StringComparison.Ordinal);

    public void SetCarConfig(DragRacingCarConfig config) => dragRacingCarConfig = config;

    public override bool CanEquip() => true;

    public override void Equip(int level) => ApplyCarConfig(SumOfLevels(itemDefinition?.id ?? "", level, UpgradeName));

    public override void OnLevelChanged(int newLevel, int oldLevel) { }

    /// Adds the value to the field; a behaviour never given a car has nothing to change.
    public void ApplyCarConfig(float value)
    {
        if (dragRacingCarConfig != null) Apply(dragRacingCarConfig, value);
    }

    protected abstract void Apply(DragRacingCarConfig car, float value);
}
