using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// In the real game, a finished blueprint pays the experience its shop card promises once its celebration closes.
public sealed class BlueprintRewardRoadTests : IDisposable
{
    private const int HouseExperience = 10;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AFinishedHousePaysItsCardsExperienceWhenTheCelebrationCloses()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        Assert.True(BlueprintCraftableObject.StartPlacement("house", -1));
        Assert.True(boot.StepUntil(() => boot.Current is IsometricObjectPlacementState, 5));
        boot.StepFor(0.5f);
        ((IsometricObjectPlacementState)boot.Current!).OnAcceptPlacement();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        var registry = Manager.Get<BlueprintManager>()!;
        var house = Assert.Single(registry.GetPlacedBlueprints());

        registry.GetBuilder().FillAllBlocksBlueprintNew(house);
        Assert.True(boot.StepUntil(() => boot.Current is BlueprintAnimationState, 5), "The finished house was not celebrated.");
        var progress = Manager.Get<ProgressManager>()!;
        var before = progress.experienceAll;
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 30));

        Assert.Equal(before + HouseExperience, progress.experienceAll);
    }
}
