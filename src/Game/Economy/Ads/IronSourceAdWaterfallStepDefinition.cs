/*
 * Ties the network's single name, used for both settings and statistics, to its adapter; each
 * request makes a new adapter, which holds no state itself.
 */
namespace Common.Waterfall;

/// <summary>The mediation network's entry in the build's ad steps.</summary>
public class IronSourceAdWaterfallStepDefinition : AdWaterfallStepDefinition
{
    public override bool enabled => true;

    public override string GetStepSettingsIdentifier() => Common.Managers.IronSourceManager.NETWORK;

    public override string GetServerSideID() => Common.Managers.IronSourceManager.NETWORK;

    public override IAdWaterfallStep GetAdWaterfallStep() => new IronSourceAdWaterfallStep();
}
