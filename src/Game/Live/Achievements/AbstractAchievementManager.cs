namespace Common.Managers;

/// The achievements: features report progress under an achievement's settings key; a key no achievement has is
/// ignored.
public abstract class AbstractAchievementManager : Manager
{
    public abstract void RegisterEvent(string key, double amount, Action<double>? action);
}
