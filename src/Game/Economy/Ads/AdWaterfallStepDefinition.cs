namespace Common.Waterfall;

/// <summary>One ad network present in the build: its ids and a maker of its adapter. Found under "AdWaterfallSteps/".</summary>
public abstract class AdWaterfallStepDefinition : DataAsset
{
    public virtual bool enabled => false;

    /// <summary>The name used in settings keys and order texts.</summary>
    public abstract string GetStepSettingsIdentifier();

    /// <summary>The id reported to the statistics.</summary>
    public abstract string GetServerSideID();

    public abstract IAdWaterfallStep? GetAdWaterfallStep();

    public virtual Type? ToAppropriateManagerTypeForDisabling() => null;
}
