using Common.Facts;

namespace Gameplay;

/// The armour the survival HUD shows.
public class SurvivalArmor : FactContext
{
    public Armor? armorComponent;
}
