/*
 * Reports shares of platform achievements in the booted game and compares what the game's manager
 * keeps with what the games service received. The constructor plays from the title before each
 * test, as xUnit makes a new instance for each one. The last test also quits and boots again to
 * see the saved share return.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Social;

namespace Game.Tests.Live.Achievements;

/// The platform's achievements in the real game: a share is kept, only a whole one reaches the games service, and
/// the shares come back at the next start.
public sealed class PlatformAchievementsTests : IDisposable
{
    private const string Fish = "catchedRareFish";

    private readonly GameBoot boot = new();

    public PlatformAchievementsTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Looked up on each use, so after a restart it gives the new game's manager.
    /// </summary>
    private static AchievementsManager Shares => Manager.Get<AchievementsManager>()!;

    [Theory]
    [InlineData(50, 0)]
    [InlineData(100, 100)]
    public void OnlyAWholeAchievementReachesTheGamesService(int share, double onService)
    {
        // A share of 50 is kept by the manager but leaves the service at 0; 100 reaches both.
        AchievementReporter.Report(Fish, share);

        Assert.Equal(share, Shares.GetAchievementProgress(Fish));
        Assert.Equal(onService, GamesService.AchievementProgress(Fish));
    }

    [Fact]
    public void AListedShareOfNothingCountsAsTheWholeAchievement()
    {
        var reporter = new GameObject("Caught").AddComponent<AchievementReporter>();
        reporter.configs = [new AchievementReporter.AchievementConfig { commonAchievementID = Fish, achievementProgress = 0 }];

        reporter.Report();

        // The reporter writes the 100 back into its own config as well as reporting it.
        Assert.Equal(100, reporter.configs[0].achievementProgress);
        Assert.Equal(100, GamesService.AchievementProgress(Fish));
    }

    [Fact]
    public void SharesSavedOnTheTickAreBackAtTheNextStart()
    {
        boot.WaitForLanding();
        AchievementReporter.Report("points1000", 40);
        // Eleven seconds of play give the periodic save time to run before the game quits.
        boot.StepFor(11f);

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();

        Assert.Equal(40, Shares.GetAchievementProgress("points1000"));
    }
}
