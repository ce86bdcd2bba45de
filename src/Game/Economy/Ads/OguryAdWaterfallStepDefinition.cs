namespace Common.Waterfall;

/// <summary>The second network's entry in the build's ad steps.</summary>
public class OguryAdWaterfallStepDefinition : AdWaterfallStepDefinition
{
    public override bool enabled => true;

    public override string GetStepSettingsIdentifier() => Common.Managers.OguryManager.NETWORK;

    public override string GetServerSideID() => Common.Managers.OguryManager.NETWORK;

    public override IAdWaterfallStep GetAdWaterfallStep() => new OguryAdWaterfallStep();
}
