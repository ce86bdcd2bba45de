using Common.Managers;
using Common.Model;

namespace Game.Tests.Activities.Dating;

/// A stage list longer than the three stages always declared still gets its love settings offline.
public sealed class StageSettingsTests : IDisposable
{
    private readonly LoveStage stage = new(stages: 5);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void EveryAuthoredStageHasItsLoveSettingsOffline()
    {
        var description = new ModelDescription("love");
        new LoveModule().FillModelDescription(description);
        var module = new LoveModule();
        module.AssignSettings(description.GetDefaultSettings());
        for (var s = 0; s < 5; s++)
            Assert.Equal((0.2f, 10f, 100f), (module.GetLoveDecrease(s), module.GetLovePerTap(s), module.GetLoveRequired(s)));
    }
}
