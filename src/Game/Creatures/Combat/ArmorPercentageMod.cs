namespace Gameplay;

/// Armour that takes a fixed share off every hit and never wears out; its value is the share in percent.
public class ArmorPercentageMod : Armor
{
    public float damageReduction => armorValue / 100f;

    public override float TakeDamage(float damage) => damage * (1f - damageReduction);

    public override void TryDestroy() { }
}
