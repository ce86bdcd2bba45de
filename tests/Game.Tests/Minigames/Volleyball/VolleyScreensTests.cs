/*
 * Walks the challenge list, the ball store and its tutorial by invoking their buttons, and reads
 * the state on top after a few frames. Screens stack: the store can lie over the list, and leaving
 * one uncovers the one below. The base class boots the game, gives access to the volleyball
 * manager and coins, and takes the three tutorial keys so that no popup gets in the way. Set the
 * challenge index before opening the list, since its rows are built from it.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Volleyball;
using Platform.Input;
using Platform.Storage;
using Platform.UI;
using States;

namespace Game.Tests.Minigames.Volleyball;

/// The volleyball menus over the real game's world: the challenge list from the current challenge on, the ball
/// store bought from with coins, and the first visit's tutorial (each tutorial is otherwise taken as seen, so it is
/// looked at on its own).
public sealed class VolleyScreensTests() : VolleyMenusRun(VolleyballStoreState.TUTORIAL_KEY, VolleyballPlayerStatsState.TUTORIAL_KEY, VolleyballClothesState.TUTORIAL_KEY)
{
    private VolleyballChallengesState OpenChallenges() => Open<VolleyballChallengesState>(() => boot.Machine.PushState<VolleyballChallengesState>());

    /// <summary>
    /// Finds active rows only, in the order they stand under the spawn point; the tests take index
    /// 0 as the current challenge.
    /// </summary>
    private static List<VolleyBallChallengeUIItem> Rows(VolleyballChallengesState list) =>
        [.. list.connector!.challengesSpawnPoint!.GetComponentsInChildren<VolleyBallChallengeUIItem>()];

    /// <summary>
    /// Passing true includes inactive entries, so the lookup does not depend on what is visible.
    /// </summary>
    private static List<VolleyballSelectableItem> Entries(VolleyballStoreState store) =>
        [.. store.connector!.GetComponentsInChildren<VolleyballSelectableItem>(true)];

    /// <summary>
    /// Finished challenges are left out, not shown as done: with current at 2, the first two of
    /// five names go and three rows remain, the first playable and two locked.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "Sunny Beach", "Palm Bay", "Coral Coast", "Sunset Shore", "Champions' Court" })]
    [InlineData(2, new[] { "Coral Coast", "Sunset Shore", "Champions' Court" })]
    [InlineData(4, new[] { "Champions' Court" })]
    public void TheListStartsAtTheCurrentChallengeWhichAloneIsPlayable(int current, string[] courts)
    {
        Volleyball.CurrentChallengeIndex = current;

        var rows = Rows(OpenChallenges());

        Assert.Equal(courts, rows.Select(r => r.courtName!.Value));
        Assert.Equal(["PLAY", .. Enumerable.Repeat("LOCKED", courts.Length - 1)], rows.Select(r => r.buttonText!.Value));
        Assert.Equal([false, .. Enumerable.Repeat(true, courts.Length - 1)], rows.Select(r => r.lockedObject!.ActiveSelf));
        Assert.StartsWith("PRIZE : ", rows[0].prizeValue!.Value, StringComparison.Ordinal);
    }

    /// <summary>
    /// With the index at 1, row 0 is the second challenge and row 1 the locked third. The locked
    /// click must leave the list on top, while the playable one opens the store with a play button
    /// that starts volley.court.1.
    /// </summary>
    [Fact]
    public void ALockedRowOpensNothingAndThePlayableOneLeadsThroughTheStoreToItsMatch()
    {
        Volleyball.CurrentChallengeIndex = 1;
        var rows = Rows(OpenChallenges());

        rows[1].bottomButton!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.IsType<VolleyballChallengesState>(boot.Current);

        rows[0].bottomButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is VolleyballStoreState, 5), "The store did not open.");
        var play = ((VolleyballStoreState)boot.Current!).connector!.playButton!;
        Assert.True(play.GameObject.ActiveSelf);

        play.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => VolleyballMinigameManager.instance is { volleyConfig: not null }, 20), "The match did not start.");
        Assert.Equal("volley.court.1", VolleyballMinigameManager.instance!.volleyConfig!.Name);
    }

    [Fact]
    public void TheStoreOpenedOnItsOwnHasNoPlayButtonAndShowsTheChosenBall()
    {
        var store = Open<VolleyballStoreState>(Volleyball.ShowStore);

        Assert.False(store.connector!.playButton!.GameObject.ActiveSelf);
        var view = store.connector;
        // Sorted by ball name first, so the check does not rest on the order of the lookup: the
        // three balls fill the columns left, right, left.
        Assert.Equal([view.leftColumn, view.rightColumn, view.leftColumn], Entries(store).OrderBy(e => e.ballWrapper!.Name switch
        {
            "volley_ball" => 0,
            "volley_ball_fire" => 1,
            _ => 2,
        }).Select(e => e.Transform.Parent));
        Assert.Equal("volley_ball", Volleyball.ballSelectedName);
        Assert.NotNull(store.connector.selectedBallImage!.Sprite);
    }

    /// <summary>
    /// The ball costs 300: with exactly that the coins end at 0 and it is chosen at once, and with
    /// 299 nothing is taken and the old ball stays chosen.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void ABallIsBoughtWithItsPriceInCoinsAndChosenOrRefusedWhenShort(int coins, bool bought)
    {
        var store = Open<VolleyballStoreState>(Volleyball.ShowStore);
        var fire = Entries(store).Single(e => e.ballWrapper!.Name == "volley_ball_fire");
        Assert.True(fire.lockedObject!.ActiveSelf);
        Coins = coins;

        fire.buyButton!.OnClick.Invoke();
        boot.StepFor(0.3f);

        Assert.Equal(bought, fire.ballWrapper!.Bought);
        Assert.Equal(!bought, fire.lockedObject.ActiveSelf);
        Assert.Equal(bought ? "volley_ball_fire" : "volley_ball", Volleyball.ballSelectedName);
        Assert.Equal(bought ? 0 : coins, Coins);
    }

    [Fact]
    public void TheStoresTutorialShowsTwoPagesOnTheFirstVisitOnly()
    {
        // Makes the tutorial due again, against the base class's setting. ShowStore is then called
        // directly, not through Open, because a popup and not the store ends up on top.
        Prefs.SetInt(VolleyballStoreState.TUTORIAL_KEY, 1);
        Volleyball.ShowStore();
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 5), "No tutorial came over the store.");
        for (var page = 0; page < 2; page++)
        {
            // The state can be on top before its popup exists, so the wait is for the popup
            // itself.
            Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState { connector.popup: not null }, 5), $"Page {page + 1} did not show.");
            var popup = ((UniversalPopupState)boot.Current!).GetPopup()!;
            Assert.Equal("BUY NEW COOL BALLS AND KEEP THINGS FRESH!", popup.GetObject("TutorialText")!.GetComponent<Text>()!.Value);
            // The frames after OK let this page close, so the next turn does not find the same
            // popup again.
            popup.GetActionButton("OkButton")!.OnClick.Invoke();
            boot.StepFor(0.3f);
        }
        Assert.IsType<VolleyballStoreState>(boot.Current);

        // The preference is not touched before this second visit: the first one must have marked
        // the tutorial as seen, and half a second passes without a popup.
        VolleyScreens.Leave();
        Open<VolleyballStoreState>(Volleyball.ShowStore);
        boot.StepFor(0.5f);
        Assert.IsType<VolleyballStoreState>(boot.Current);
    }

    /// <summary>
    /// The store is opened over the list, so the first Esc uncovers the list and the second
    /// uncovers play. A key press that also reached play would leave the pause menu on top, and the
    /// exact type check would fail.
    /// </summary>
    [Fact]
    public void EscLeavesOneScreenAtATimeAndNeverOpensThePauseMenu()
    {
        OpenChallenges();
        Open<VolleyballStoreState>(Volleyball.ShowStore);
        var you = new DesktopPlayer(boot);

        you.Key(KeyCode.Escape);
        boot.StepFor(0.3f);
        Assert.IsType<VolleyballChallengesState>(boot.Current);

        you.Key(KeyCode.Escape);
        boot.StepFor(0.3f);
        Assert.IsType<GameplayState>(boot.Current);
    }

    /// <summary>
    /// The sign is made by hand, and Open is called directly without a player near it. With the
    /// pause menu on top the call does nothing; after the pop, the same call opens the list.
    /// </summary>
    [Fact]
    public void TheCourtsSignOpensTheListOverPlayButNotOverAnotherScreen()
    {
        var sign = new GameObject("sign").AddComponent<VolleyballCourtTrigger>();
        boot.Machine.PushState<PauseState>();
        boot.StepFor(0.3f);

        sign.Open();
        boot.StepFor(0.3f);
        Assert.IsType<PauseState>(boot.Current);

        boot.Machine.PopState();
        boot.StepFor(0.3f);
        sign.Open();
        Assert.True(boot.StepUntil(() => boot.Current is VolleyballChallengesState, 5), "The sign did not open the list over play.");
    }
}
