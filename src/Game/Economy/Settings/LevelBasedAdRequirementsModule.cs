using Common.Model;
using Common.Utils;

namespace Common.Managers;

/// <summary>Lets the other screens' interstitials through by session count, levels and chance. Its keys are not
/// declared: they arrive as texts of the downloaded settings.</summary>
public class LevelBasedAdRequirementsModule : ModelModule
{
    public LevelBasedAdRequirementsModule()
    {
    }

    public LevelBasedAdRequirementsModule(IEnumerable<string> contextIds)
    {
    }

    public static string keyAdRequirementMinSessionsId(string contextId) => "ad." + contextId + ".minsessions";
    public static string keyAdRequirementMinLevelsID(string contextId) => "ad." + contextId + ".minlevels";
    public static string keyAdRequirementLevelsDividerID(string contextId) => "ad." + contextId + ".levelsdivider";
    public static string keyAdRequirementProbabilityID(string contextId) => "ad." + contextId + ".probability";

    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    /// <summary>With the default probability 0 this practically never opens: these ads need a remote value.</summary>
    public bool HasToShowAdForContext(string contextId, int levelsFinished, int lastPlayedLevelNo)
    {
        if (context.isAdsFree) return false;
        var divider = ModelSettingsHelper.GetIntFromStringSettings(settings, keyAdRequirementLevelsDividerID(contextId), 0);
        return levelsFinished >= ModelSettingsHelper.GetIntFromStringSettings(settings, keyAdRequirementMinLevelsID(contextId), 0)
            && PlayerSession.GetSessionNo() > ModelSettingsHelper.GetIntFromStringSettings(settings, keyAdRequirementMinSessionsId(contextId), 0)
            && (divider < 2 || lastPlayedLevelNo % divider == 0)
            && GlobalRandom.Value <= ModelSettingsHelper.GetFloatFromStringSettings(settings, keyAdRequirementProbabilityID(contextId), 0f);
    }
}
