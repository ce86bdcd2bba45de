/*
 * Joins the current settings with the enabled step definitions found in the resources and hands
 * the resulting configuration to the ad waterfall whenever a model is downloaded.
 */
using Common.Model;
using Common.Waterfall;
using Platform.Diagnostics;

namespace Common.Managers;

/// <summary>Builds the ad waterfall's lists from every downloaded settings model.</summary>
public class AdWaterfallOrdersModule : ModelModule
{
    public const string STEPS_FOLDER = "AdWaterfallSteps/";

    public override void FillModelDescription(ModelDescription descriptions) =>
        descriptions.AddDescription(AdWaterfallConfig.SERIALIZED_CONFIG_KEY, "");

    /// <summary>
    /// With no waterfall present, the null check also skips ConstructConfig, so no resources are
    /// loaded or logged.
    /// </summary>
    public override void OnModelDownloaded() => AdWaterfall.get?.InitWithConfig(ConstructConfig());

    public AdWaterfallConfig ConstructConfig() => new(settings, GatherStepsFromResources());

    public static List<AdWaterfallStepDefinition> GatherStepsFromResources()
    {
        var found = Resources.LoadAll<AdWaterfallStepDefinition>(STEPS_FOLDER).Where(d => d.enabled).ToList();
        foreach (var step in found) Log.Info("Ad Waterfall Step Found: " + step.Name);
        return found;
    }
}
