using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the live events; the feature declares its keys and defaults here.</summary>
public class AchievementsModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyAchievementsEnabled(), 1);
    }

    public override void OnModelDownloaded() { }

    public string keyAchievementsEnabled() => "achievements.enabled";

    public bool IsAchievementsEnabled() => settings.GetInt(keyAchievementsEnabled(), 1) == 1;

}
