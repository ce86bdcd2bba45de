/*
 * Reads the season pass settings into two lookup tables and a list, then enables the pass manager.
 * The getters for points, pay and requirements answer from those fields, not from the settings, so
 * they give 0 until a download with the pass enabled has filled them. The switch and the season
 * length are read from the settings on each call.
 */
using Common.Managers;
using Common.Model;
using Common.Utils;
using Platform.Storage;

namespace BuilderPass;

/// <summary>Remote settings of the season pass: the switch, the season length, and per challenge its points and pay,
/// and the golden blocks each reward step needs.</summary>
public partial class BuilderPassModelModule : ModelModule
{
    /// <summary>
    /// In seconds: 30 days * 86400 = 2592000.
    /// </summary>
    public const float DefaultDuration = 2592000f;

    public Dictionary<string, int> typeToScoreRequired = [];
    public Dictionary<string, int> typeToRewardValue = [];
    public int[]? rewardRequirements;

    public string scoreRequirementDictKey => "builder.pass.score.requirement.dictionary";
    public string rewardDictKey => "builder.pass.reward.dictionary";
    public string rewardRequirementsListKey => "builder.pass.reward.requirements.list";
    public string enabledKey => "builder.pass.enabled";
    public string seasonDurationKey => "builder.pass.season.duration";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(scoreRequirementDictKey, "");
        descriptions.AddDescription(rewardDictKey, "");
        descriptions.AddDescription(rewardRequirementsListKey, "");
        descriptions.AddDescription(enabledKey, false);
        descriptions.AddDescription(seasonDurationKey, DefaultDuration, ValueRange.Seconds);
    }

    /// <summary>
    /// Nothing is read while the manager is absent or the pass is off. An empty or unreadable text
    /// leaves the earlier table in place, and a readable one replaces it whole, without merging.
    /// Enable comes last so that the manager starts with the new values.
    /// </summary>
    public override void OnModelDownloaded()
    {
        if (Manager.GetIfPresent<BuilderPassManager>() is not { } manager || !IsBuilderPassEnabled()) return;
        var scores = settings.GetString(scoreRequirementDictKey);
        if (scores.Length > 0 && JSONHelper.TryDeserialize<Dictionary<string, int>>(scores) is { } scoreTable) typeToScoreRequired = scoreTable;
        var rewards = settings.GetString(rewardDictKey);
        if (rewards.Length > 0 && JSONHelper.TryDeserialize<Dictionary<string, int>>(rewards) is { } rewardTable) typeToRewardValue = rewardTable;
        var requirements = settings.GetString(rewardRequirementsListKey);
        if (requirements.Length > 0 && ReadRequirements(requirements) is { } list) rewardRequirements = list;
        manager.Enable();
    }

    /// <summary>
    /// The text is an object around the array: {"Items":[5,10]} gives 5 and 10. Malformed text or a
    /// missing Items gives null, which the caller takes as no change.
    /// </summary>
    private static int[]? ReadRequirements(string text)
    {
        try
        {
            return JsonUtility.FromJson<IntArray>(text)?.Items;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Also answers before any settings exist, as off.
    /// </summary>
    public bool IsBuilderPassEnabled() => settings?.GetBool(enabledKey, false) ?? false;

    public int GetScoreRequirement(string name) => typeToScoreRequired.GetValueOrDefault(name);

    public int GetRewardValue(string name) => typeToRewardValue.GetValueOrDefault(name);

    /// <summary>
    /// Zero-based. With the list 5, 10, index 1 gives 10, while index 2, a negative index or a
    /// missing list gives 0.
    /// </summary>
    public int GetRewardRequirement(int index) => rewardRequirements != null && index >= 0 && index < rewardRequirements.Length ? rewardRequirements[index] : 0;

    public float GetDuration() => settings?.GetFloat(seasonDurationKey, DefaultDuration) ?? DefaultDuration;
}
