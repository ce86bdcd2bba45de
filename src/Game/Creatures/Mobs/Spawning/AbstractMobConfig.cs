namespace Gameplay;

/// An adjustment the mobs manager applies to every creature it spawns, found among the manager's children.
public abstract class AbstractMobConfig : Behaviour
{
    public List<string> mobsToConfig = [];

    public abstract void Config(GameObject mob);

    protected bool Applies(GameObject mob) => mobsToConfig.Contains(mob.Name.Replace("(Clone)", "", StringComparison.Ordinal));
}
