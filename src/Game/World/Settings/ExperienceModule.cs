using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of the experience each counted activity gives; -1 where none is set.</summary>
public class ExperienceModule : ModelModule
{
    public static string keyExperiencePerCount(ProgressCounter.Type countable) => "player.experience.per." + countable.ToString().ToLowerInvariant();

    public override void FillModelDescription(ModelDescription descriptions)
    {
        foreach (var countable in Enum.GetValues<ProgressCounter.Type>()) descriptions.AddDescription(keyExperiencePerCount(countable), -1);
    }

    public int GetExperiencePerCount(ProgressCounter.Type countable) => settings.GetInt(keyExperiencePerCount(countable), -1);

    public override void OnModelDownloaded() { }
}
