namespace Common.Managers;

/// Every achievement the game knows; the settings say which of them are in use.
public class AchievementsList : DataAsset
{
    public List<Achievement> availableAchievements = [];
}
