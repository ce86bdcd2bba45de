/*
 * Opens the pause menu directly on its ranking tab and works its daily view, global view and
 * reward claim against fixed backend answers. The stored reward list is deleted before the scene
 * runs, so only the claim test has something to pay. The player's global rank is a field that the
 * answers read at request time, so a test changes it before opening the tab. List contents are
 * awaited by stepping, as they come from requests.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Inbox;
using Platform.Storage;
using Platform.UI;
using Rankings;
using Scenes;
using States;
using Game.Tests.Common.Connection;
using static Game.Tests.Common.Connection.LocalBackend;
using Reply = Game.Tests.Common.Connection.LocalBackend.Answer;

namespace Game.Tests.Live.Rankings;

/// The pause menu's ranking tab in the main scene on a local backend: the day's rows with their names, the global
/// page around the player, and the rewards won in finished days claimed once.
public sealed class RankingTabTests : IDisposable
{
    private readonly MainSceneRun run;
    /// <summary>
    /// Counted from zero, like the ranks in the answers. It decides where the player's page begins.
    /// </summary>
    private int globalRank = 30;

    public RankingTabTests()
    {
        Prefs.DeleteKey(RankingMessageParser.REWARDS_KEY);
        run = new MainSceneRun(serverDown: false);
        run.Env.Backend.Handler = Answer;
        run.ToGameplay();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Both range and player in the query are ignored: the global list is the same single row for
    /// any page, so tests of paging look at the requests or at pos instead.
    /// </summary>
    private Reply Answer(Request request) => request.Path switch
    {
        RankingsContent.DAILY_CONTROLLER + "/GetRanking" => Reply.Ok("""[{"playerId":"p1","score":90,"rank":0},{"playerId":"me","score":40,"rank":1,"isItMe":true}]"""),
        RankingsContent.DAILY_CONTROLLER + "/GetTimeLeft" => Reply.Ok("3725"),
        RankingsContent.GLOBAL_CONTROLLER + "/GetScore" => Reply.Ok($$"""{"playerId":"me","score":7,"rank":{{globalRank}}}"""),
        RankingsContent.GLOBAL_CONTROLLER + "/GetRanking" => Reply.Ok("""[{"playerId":"p9","score":12,"rank":24}]"""),
        "Nickname/GetNicknames" => Reply.Ok("""{"p1":"Ada","me":"Builder","p9":"Nine"}"""),
        _ => Reply.Ok(),
    };

    /// <summary>
    /// Starts the pause state with the tab as its category, then takes the fragment from the
    /// state's current instance; the type check fails if another category opened.
    /// </summary>
    private RankingTabFragment OpenTab()
    {
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = RankingTabFragment.TAB, disableAds = true });
        var pause = run.Screen<PauseState>();
        return Assert.IsType<RankingTabFragment>(pause.getCurrentFragment.instance!.GetComponent<RankingTabFragment>());
    }

    private static int Coins() => Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount();

    /// <summary>
    /// Joins position, name and score, so that one comparison covers order and content. A view
    /// without rows gives an empty array.
    /// </summary>
    private static string[] Rows(RankingPage view) =>
        [.. view.list!.GetComponentsInChildren<PlayerListElement>().Select(r => r.posText!.Value + " " + r.nickText!.Value + " " + r.scoreText!.Value)];

    [Fact]
    public void TheTabShowsTheDayWithNamesAndItsEndAndTheGlobalPageAroundThePlayer()
    {
        var tab = OpenTab();
        var daily = tab.dailyRankingView!;
        Assert.True(run.StepUntil(() => Rows(daily).Length == 2, 10));
        Assert.Equal(["1 Ada 90", "2 Builder 40"], Rows(daily));
        Assert.True(daily.panels.RankningPanel!.ActiveSelf);
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds; the label drops the seconds.
        Assert.Equal("ENDS IN: 01H:02M", daily.timeToEnd!.Value);

        tab.changeRanking!.OnClick.Invoke();
        var global = tab.globalRankingView!;
        Assert.True(run.StepUntil(() => Rows(global).Length == 1, 10));
        Assert.Equal(["25 Nine 12"], Rows(global));
        // The player's rank is 30, so the page runs from 24 to 34, ten ranks with the player
        // inside. The last request is taken because earlier ones may have been sent.
        Assert.EndsWith("fromRank=24&toRank=34", run.Env.Backend.To(RankingsContent.GLOBAL_CONTROLLER + "/GetRanking")[^1].Query, StringComparison.Ordinal);
        // While the global list is open, the button names the ranking it leads to.
        Assert.Equal("Daily Ranking", tab.changeRankingText!.Value);
        Assert.False(daily.GameObject.ActiveSelf);
    }

    [Fact]
    public void APageButtonMovesOnePageHoweverOftenTheGlobalViewOpened()
    {
        var tab = OpenTab();
        // Three clicks go global, daily, global, so the global view opens twice. A page button
        // handler added at each opening would then fire twice on one click.
        for (var i = 0; i < 3; i++) tab.changeRanking!.OnClick.Invoke();
        var global = tab.globalRankingView!;
        Assert.True(run.StepUntil(() => Rows(global).Length == 1, 10));
        var pages = run.Env.Backend.To(RankingsContent.GLOBAL_CONTROLLER + "/GetRanking").Count;

        global.prevPosButton!.OnClick.Invoke();

        // One page of ten down from 24. Two moves would give 44.
        Assert.Equal(34, global.pos);
        Assert.True(run.StepUntil(() => run.Env.Backend.To(RankingsContent.GLOBAL_CONTROLLER + "/GetRanking").Count > pages, 10));
        // After the first new request, one more second gives a surplus one time to arrive, so the
        // count below proves there was just one.
        run.Step(1);
        Assert.Equal(pages + 1, run.Env.Backend.To(RankingsContent.GLOBAL_CONTROLLER + "/GetRanking").Count);
    }

    /// <summary>
    /// The page begins six ranks above the player: 30 gives 24. From 3 that would be -3, so it is
    /// held at 0.
    /// </summary>
    [Theory]
    [InlineData(30, 24)]
    [InlineData(3, 0)]
    public void ThePlayersPageStartsHalfAPageAbove(int rank, int pos)
    {
        globalRank = rank;
        var tab = OpenTab();
        tab.changeRanking!.OnClick.Invoke();
        Assert.True(run.StepUntil(() => Rows(tab.globalRankingView!).Length == 1, 10));
        Assert.Equal(pos, tab.globalRankingView!.pos);
    }

    [Fact]
    public void TheWonRewardsInRangeArePaidInTheirOrderOnceAndTheListIsEmptied()
    {
        var rewards = Manager.Get<RankingsManager>()!.AvailableRewards;
        // The list starts with a separator, whose empty first piece must be skipped. 2 and 0 are
        // indexes into the available rewards, while 9 is out of range and pays nothing.
        Prefs.SetString(RankingMessageParser.REWARDS_KEY, ";2;0;9");
        var coins = Coins();
        var tab = OpenTab();

        tab.claimButton!.OnClick.Invoke();
        // The second press comes before any frame is stepped and must add no coins.
        tab.claimButton.OnClick.Invoke();
        run.Step(1);

        var paid = rewards[2].rewards[0].reward.amount + rewards[0].rewards[0].reward.amount;
        Assert.Equal(coins + paid, Coins());
        // The fallback "x" tells an emptied list from a deleted key: the key has to remain, with
        // an empty value.
        Assert.Equal("", Prefs.GetString(RankingMessageParser.REWARDS_KEY, "x"));
        Assert.True(tab.claimPanel!.ActiveSelf);
        Assert.Equal(tab.inactiveClaim, tab.claimButton.GetComponent<Image>()!.Color);

        tab.claimExit!.OnClick.Invoke();
        Assert.False(tab.claimPanel.ActiveSelf);
    }

    [Fact]
    public void MoreOpensTheRankingsOwnScreenOverTheTabAndItsExitComesBackToTheTab()
    {
        var tab = OpenTab();
        Assert.True(tab.moreButton!.GameObject.ActiveInHierarchy);

        // The screen goes on top of the pause state, which stays beneath it and is found again
        // after the exit.
        tab.moreButton.OnClick.Invoke();
        var screen = run.Screen<RankingState>().connector!;
        Assert.True(run.StepUntil(() => screen.dailyRankingView!.list!.GetComponentsInChildren<PlayerOnlyHeadListElement>().Length == 2, 10),
            "The day's rows did not come on the screen.");

        screen.exit!.OnClick.Invoke();
        var pause = run.Screen<PauseState>();
        Assert.Equal(RankingTabFragment.TAB, pause.currentFragment);
    }
}
