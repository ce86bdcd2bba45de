namespace ItemVInventory;

/// How far an item can be upgraded and what each level costs.
public abstract class AbstractUpgradeBehaviour : Behaviour
{
    /// 0: never upgradable; below 0: no limit.
    public int maxLevel;

    public virtual bool CanUpgrade(int level) => maxLevel != 0 && (maxLevel < 0 || level <= maxLevel);

    public abstract UpgradeRequirements UpgradeRequirements(int level, ItemDefinition itemDefinition);

    public abstract void OnUpgrade();
}
