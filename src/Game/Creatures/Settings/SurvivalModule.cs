/*
 * Describes one numeric setting per rank, keyed by the rank's index in SurvivalRankManager, and
 * after a download tells that manager to load from the model.
 */
using System.Globalization;
using Common.Model;

namespace Common.Managers;

/// <summary>Remote points each survival rank needs; the scene's values are the defaults.</summary>
public class SurvivalModule : ModelModule
{
    public const string RANK_REQUIREMENT_KEY = "survival.rank.points.requirement.";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        if (Manager.GetIfPresent<SurvivalRankManager>() is not { } ranks) return;
        for (var i = 0; i < ranks.ranks.Length; i++) descriptions.AddDescription(Key(i), ranks.ranks[i].pointsRequirements, ValueRange.Amount);
    }

    public override void OnModelDownloaded() => Manager.GetIfPresent<SurvivalRankManager>()?.LoadFromModel();

    /// <summary>
    /// Index 2 reads survival.rank.points.requirement.2. The caller's current value comes back
    /// unchanged while settings is null, and otherwise goes along as the default.
    /// </summary>
    public float GetRankPointsRequirement(int index, float current) =>
        settings == null ? current : ModelSettingsHelper.GetNumberFromSettings(settings, Key(index), current);

    private static string Key(int index) => RANK_REQUIREMENT_KEY + index.ToString(CultureInfo.InvariantCulture);
}
