/*
 * Pushes RankingState onto the main scene's state machine and reads the rows it builds from fixed
 * backend answers. The handler is set after the run is made and before gameplay begins, so
 * requests from then on get these answers. Rows arrive some frames after a view opens, so each
 * test steps until the expected number is there before it reads texts, colours or positions.
 */
using Game.Tests.Common.Connection;
using Game.Tests.World;
using Platform.UI;
using Rankings;
using Scenes;
using static Game.Tests.Common.Connection.LocalBackend;
using Reply = Game.Tests.Common.Connection.LocalBackend.Answer;

namespace Game.Tests.Live.Rankings;

/// The rankings' own screen in the main scene on a local backend: the day's list first, a head and the points on
/// each row, the global list behind its tab, and the exit back to play.
public sealed class RankingScreenTests : IDisposable
{
    private readonly MainSceneRun run;

    public RankingScreenTests()
    {
        run = new MainSceneRun(serverDown: false);
        run.Env.Backend.Handler = Answer;
        run.ToGameplay();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Chooses an answer by path alone, whatever range or player the query names. Ranks count from
    /// zero here, and isItMe marks the player's own entry. A path not listed, such as the daily
    /// GetScore, gets an empty success.
    /// </summary>
    private static Reply Answer(Request request) => request.Path switch
    {
        RankingsContent.DAILY_CONTROLLER + "/GetRanking" => Reply.Ok("""[{"playerId":"p1","score":90,"rank":0},{"playerId":"me","score":40,"rank":1,"isItMe":true}]"""),
        RankingsContent.GLOBAL_CONTROLLER + "/GetScore" => Reply.Ok("""{"playerId":"me","score":7,"rank":3}"""),
        RankingsContent.GLOBAL_CONTROLLER + "/GetRanking" => Reply.Ok("""[{"playerId":"p9","score":12,"rank":0},{"playerId":"p8","score":11,"rank":1},{"playerId":"me","score":7,"rank":2,"isItMe":true}]"""),
        "Nickname/GetNicknames" => Reply.Ok("""{"p1":"Ada","me":"Builder","p9":"Nine","p8":"Eight"}"""),
        _ => Reply.Ok(),
    };

    /// <summary>
    /// Looks the rows up anew at each call, so it can be polled while the list is being filled.
    /// </summary>
    private static PlayerOnlyHeadListElement[] Rows(RankingPage view) => view.list!.GetComponentsInChildren<PlayerOnlyHeadListElement>();

    private static string[] Lines(RankingPage view) => [.. Rows(view).Select(r => r.posText!.Value + " " + r.scoreText!.Value)];

    [Fact]
    public void TheDayComesFirstAndTheGlobalTabSwapsTheListsThenExitLeaves()
    {
        run.Machine.PushState<RankingState>();
        var screen = run.Screen<RankingState>().connector!;
        var daily = screen.dailyRankingView!;
        Assert.True(run.StepUntil(() => Rows(daily).Length == 2, 10), "The day's rows did not come.");
        // The rows show each rank plus one: the entry with rank 0 and score 90 reads "1 90".
        Assert.Equal(["1 90", "2 40"], Lines(daily));
        Assert.False(screen.globalRankingView!.GameObject.ActiveSelf);

        // The click must both hide the daily view and start the global fetch, whose three rows
        // tell it apart from the day's two.
        screen.showGlobal!.OnClick.Invoke();
        var global = screen.globalRankingView;
        Assert.True(run.StepUntil(() => Rows(global).Length == 3, 10), "The global rows did not come.");
        Assert.Equal(["1 12", "2 11", "3 7"], Lines(global));
        Assert.False(daily.GameObject.ActiveSelf);

        // No wait is needed here, because the views swap within the click itself.
        screen.showDaily!.OnClick.Invoke();
        Assert.True(daily.GameObject.ActiveSelf);
        Assert.False(global.GameObject.ActiveSelf);

        screen.exit!.OnClick.Invoke();
        Assert.True(run.StepUntil(() => run.Machine.IsCurrentStateA<global::States.GameplayState>(), 3));
    }

    [Fact]
    public void OnlyThePlayersOwnRowTakesTheThemeBorderAndNoRowShowsAName()
    {
        run.Machine.PushState<RankingState>();
        var daily = run.Screen<RankingState>().connector!.dailyRankingView!;
        Assert.True(run.StepUntil(() => Rows(daily).Length == 2, 10));

        // Row order follows the answer: p1 comes first, and the entry marked isItMe second.
        var (stranger, mine) = (Rows(daily)[0], Rows(daily)[1]);
        Assert.Equal(mine.ColorRepeater!.color, mine.Border!.Color);
        // The stranger's row is checked too, since a border coloured on both rows would pass the
        // check above.
        Assert.NotEqual(stranger.ColorRepeater!.color, stranger.Border!.Color);
        // The backend knows both names, so a row that did show names would have Ada or Builder to
        // show.
        Assert.DoesNotContain(daily.list!.GetComponentsInChildren<Text>(), t => t.Value is "Ada" or "Builder");
    }

    [Fact]
    public void TheGlobalPageButtonsLieInsideEveryMaskAboveThem()
    {
        run.Machine.PushState<RankingState>();
        var screen = run.Screen<RankingState>().connector!;
        // The global view starts hidden, so it is opened and filled before its buttons are
        // measured.
        screen.showGlobal!.OnClick.Invoke();
        var global = screen.globalRankingView!;
        Assert.True(run.StepUntil(() => Rows(global).Length == 3, 10));

        foreach (var button in new[] { global.topPosButton!, global.nextPosButton!, global.prevPosButton!, global.playerPosButton! })
        {
            // Compared in world space, since each parent has its own local coordinates. Only the
            // button's centre has to lie inside a mask; an edge may reach past it.
            var rect = ((RectTransform)button.Transform).WorldRect;
            // Climbs to the root and does not stop at the first mask, because masks nest and an
            // outer one can hide what an inner one shows.
            for (var above = button.Transform.Parent; above != null; above = above.Parent)
                if (above.GetComponent<RectMask2D>() != null)
                    Assert.True(((RectTransform)above).WorldRect.Contains(rect.Center), button.GameObject.Name + " is cut off by " + above.GameObject.Name);
        }
    }
}
