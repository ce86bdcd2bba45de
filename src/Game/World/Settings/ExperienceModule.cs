/*
 * Builds one integer setting per countable activity, using the same key for describing and for
 * reading it, with -1 as the answer when nothing is configured.
 */
using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of the experience each counted activity gives; -1 where none is set.</summary>
public class ExperienceModule : ModelModule
{
    public static string keyExperiencePerCount(ProgressCounter.Countables countable) => "player.experience.per." + ProgressCounter.GetString(countable);

    public override void FillModelDescription(ModelDescription descriptions)
    {
        // GetValues repeats a value that has several enum names; Distinct keeps such a key from
        // being described twice.
        foreach (var countable in Enum.GetValues<ProgressCounter.Countables>().Distinct()) descriptions.AddDescription(keyExperiencePerCount(countable), -1, new ValueRange(-1, ValueRange.Amount.Max));
    }

    public int GetExperiencePerCount(ProgressCounter.Countables countable) => settings.GetInt(keyExperiencePerCount(countable), -1);

    public override void OnModelDownloaded() { }
}
