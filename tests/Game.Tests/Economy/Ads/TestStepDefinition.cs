/*
 * Gives the waterfall a network whose one id serves as settings identifier, server-side id and
 * step id, so a test names it once through Named.
 */
using Common.Waterfall;

namespace Game.Tests.Economy.Ads;

/// A network of the test build whose adapter accepts every ad.
public sealed class TestStepDefinition : AdWaterfallStepDefinition
{
    public string id = "";

    public static TestStepDefinition Named(string id)
    {
        var definition = Create<TestStepDefinition>();
        definition.id = id;
        return definition;
    }

    public override bool enabled => true;

    public override string GetStepSettingsIdentifier() => id;

    public override string GetServerSideID() => id;

    /// <summary>
    /// Each call builds a new step with its own empty records.
    /// </summary>
    public override IAdWaterfallStep GetAdWaterfallStep() => new ScriptedStep(id, true);
}
