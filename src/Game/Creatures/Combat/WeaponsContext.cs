namespace Gameplay;

/// The survival weapons on offer, in configuration order.
public class WeaponsContext : SurvivalContext
{
    public WeaponConfig[] weaponsConfigs = [];

    public GameObject[] GetTemplates() => weaponsConfigs.Select(c => c.template!).ToArray();
}
