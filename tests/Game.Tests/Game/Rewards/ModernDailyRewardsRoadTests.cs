using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Game.Rewards;

/// The modern daily rewards in the running game: they open by themselves in play when a reward is due.
public sealed class ModernDailyRewardsRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheScreenOpensInPlayOnlyWhileARewardIsDue(bool claimedToday, bool opens)
    {
        // A returning player, who is not asked their gender first.
        ChooseGenderExe.genderFromPrefs = 0;
        var module = Manager.Get<ModelManager>()!.GetModule<ModernDailyRewardsModelModule>()!;
        module.settings.SetString(ModernDailyRewardsModelModule.rewardsDictKey, "[{\"Key\":\"coins\",\"Value\":10},{\"Key\":\"Gems\",\"Value\":2}]");
        module.OnModelDownloaded();
        var daily = Manager.Get<ModernDailyRewardsManager>()!;
        Assert.True(daily.initialized);
        if (claimedToday) daily.ClaimCurrentReward();

        run.ToGameplay();
        run.Step(3);

        Assert.Equal(opens ? typeof(ModernDailyRewardsState) : typeof(GameplayState), run.Machine.currentState!.GetType());
    }
}
