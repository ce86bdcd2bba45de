/*
 * Places a house in the booted game, has the builder fill it completely and follows the game into
 * the celebration and back to gameplay. The progress manager's experience total is read at three
 * moments: as the celebration starts, while the reward line shows, and after gameplay returns.
 * Comparing them pins down when the payment happens, not just its amount.
 */
using Common.Managers;
using Gameplay;
using States;

namespace Game.Tests.Game.Blueprints;

/// In the real game, a finished blueprint's celebration shows the experience its shop card promises on a reward
/// line, and pays it once the celebration closes.
public sealed class BlueprintRewardRoadTests : IDisposable
{
    private const int HouseExperience = 100;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AFinishedHousePaysItsCardsExperienceWhenTheCelebrationCloses()
    {
        var house = boot.PlayAndPlace("house");

        Manager.Get<BlueprintManager>()!.GetBuilder().FillAllBlocksBlueprintNew(house);
        Assert.True(boot.StepUntil(() => boot.Current is BlueprintAnimationState, 5), "The finished house was not celebrated.");
        var progress = Manager.Get<ProgressManager>()!;
        // Read once the celebration is already running, so an earlier payment would be part of
        // this value and the last check would fail.
        var before = progress.experienceAll;
        var screen = (BlueprintAnimationState)boot.Current!;
        Assert.True(boot.StepUntil(() => screen.connector!.rewardsSpawningParent!.GetComponentsInChildren<LevelupRewardItem>().Length > 0, 3),
            "No reward line showed.");
        var line = Assert.Single(screen.connector!.rewardsSpawningParent!.GetComponentsInChildren<LevelupRewardItem>());
        Assert.Equal("+ " + HouseExperience, line.itemName!.Value);
        Assert.Same(RewardIcons.Star, line.icon!.Sprite);
        // The line only announces the reward: the total must still be unchanged while it is on
        // screen.
        Assert.Equal(before, progress.experienceAll);
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 30));

        Assert.Equal(before + HouseExperience, progress.experienceAll);
    }
}
