using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Game.Rewards;

/// The classic daily rewards in the running game: switched on, they open by themselves in play while a reward is due.
public sealed class DailyRewardsRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void TheScreenOpensInPlayOnlyWhenSwitchedOnAndARewardIsDue(bool enabled, bool claimedToday, bool opens)
    {
        // A returning player, who is not asked their gender first.
        ChooseGenderExe.genderFromPrefs = 0;
        var module = Manager.Get<ModelManager>()!.GetModule<DailyRewardsModule>()!;
        module.settings.SetBool(DailyRewardsModule.KeyEnable, enabled);
        module.settings.SetString(DailyRewardsModule.KeyRewardsPrefix + ".1", "0;50");
        module.OnModelDownloaded();
        var daily = Manager.Get<DailyRewardsManager>()!;
        if (claimedToday) daily.Claim();

        // Through the title into play; the screen may open on the first frame there.
        run.Machine.SetState<TitleState>();
        run.Step(1);
        ((TitleState)run.Machine.currentState!).OnStart();
        run.Step(4);

        Assert.Equal(opens ? typeof(DailyRewardsState) : typeof(GameplayState), run.Machine.currentState!.GetType());
    }
}
