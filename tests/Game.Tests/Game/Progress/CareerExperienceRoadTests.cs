using Common.Managers;
using Gameplay;
using States;

namespace Game.Tests.Game.Progress;

/// In the whole game, as shipped and offline, the career counters with an experience value in the shipped settings
/// pay it, and it shows on the level bar: a player who plays minigames, crafts and farms levels up.
public sealed class CareerExperienceRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData("minigames_played", 100)]
    [InlineData("items_crafted", 20)]
    [InlineData("farming.harvested", 15)]
    public void EachCountedActionPaysItsExperienceOntoTheBar(string counter, int experience)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var progress = Manager.Get<ProgressManager>()!;
        var bar = GameObject.FindFirstObjectByType<ModernLevelModule>()!.expSlider!;
        var before = progress.experienceAll;

        ProgressCounter.Increment(counter);
        ProgressCounter.Increment(counter);

        Assert.Equal(before + 2 * experience, progress.experienceAll);
        Assert.Equal((float)progress.experience / progress.experienceNeededToNextLevel, bar.Value, 0.0001f);
    }
}
