/*
 * Plays whole matches from the world and back: Match starts one from the current challenge, the
 * test ends it through Win, Lose or a way out, and the world's return brings the popup and the
 * payment. Scene changes take many frames, so each stage is awaited with StepUntil and a time
 * limit before anything is read. Coins, the challenge index and the preferences outlive the match
 * and carry its result; the match object does not. Coin checks compare with the balance taken
 * before the match.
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

/// The pony's free match on the real game: the world is left for the court, and a won match pays in the world once
/// it is back and moves the ladder on.
public sealed class VolleyRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    /// <summary>
    /// Takes the game past the title into play, so each test begins in the world.
    /// </summary>
    public VolleyRoadTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static int Coins => Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount();

    /// <summary>
    /// The instance alone is not enough to wait for: a match counts as started once its
    /// volleyConfig is set, which the tests read at once.
    /// </summary>
    private VolleyballMinigameManager Match()
    {
        Manager.Get<VolleyballManager>()!.StartVolley();
        Assert.True(boot.StepUntil(() => VolleyballMinigameManager.instance is { volleyConfig: not null }, 20), "The match did not start.");
        return VolleyballMinigameManager.instance!;
    }

    /// <summary>
    /// Null both when no popup state is on top and when that state has no popup to give yet, so it
    /// can be polled while the world loads.
    /// </summary>
    private DefaultUniversalPopup? Popup() =>
        boot.Current is UniversalPopupState popup ? popup.GetPopup() : null;

    /// <summary>
    /// Instantiated objects carry "(Clone)" after the template's name; without it the name can be
    /// compared with the popup constants.
    /// </summary>
    private static string Name(DefaultUniversalPopup popup) => popup.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>
    /// Waits for both signs of the return, the match manager gone and play on top of the states.
    /// </summary>
    private void BackInTheWorld() =>
        Assert.True(boot.StepUntil(() => VolleyballMinigameManager.instance == null && boot.Current is GameplayState, 40), "The world did not come back.");

    [Fact]
    public void AWinLeftAtOncePaysInTheWorldAndOffersTheNextMatch()
    {
        var before = Coins;
        var match = Match();
        // Fixes the prize the later sums rest on: a single reward of 30.
        Assert.Equal(30, match.rewards.Single().amount);

        match.Win();
        // Leaving at once, before the win's own way out, keeps the prize and its popup.
        match.ExitGame(null);

        Assert.True(boot.StepUntil(() => Popup() != null, 40), "No prize popup in the world.");
        boot.StepFor(2f);
        var popup = Popup()!;
        Assert.Equal(VolleyballMinigameManager.WIN_POPUP, popup.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        Assert.Equal("PRIZE: 30", popup.GetObject("PrizeText")!.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(before + 30, Coins);
        // The win moved the index from 0 to 1, which is why the next match must load
        // volley.court.1.
        Assert.Equal(1, Manager.Get<VolleyballManager>()!.CurrentChallengeIndex);

        popup.GetActionButton("PlayNextButton")!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => VolleyballMinigameManager.instance is { volleyConfig: not null }, 20), "The next match did not start.");
        Assert.Equal("volley.court.1", VolleyballMinigameManager.instance!.volleyConfig!.Name);
    }

    /// <summary>
    /// The 30 is already paid when the popup shows; the ad adds another 30, making 60 in total. The
    /// button goes inactive once the ad has paid, so it cannot be pressed for a third share.
    /// </summary>
    [Fact]
    public void AWatchedAdDoublesThePrizeOnceAndShowsTheDoubledPrize()
    {
        var before = Coins;
        var match = Match();
        match.Win();
        match.ExitGame(null);
        Assert.True(boot.StepUntil(() => Popup() != null, 40), "No prize popup in the world.");
        boot.StepFor(2f);
        var popup = Popup()!;
        var doubler = popup.GetActionButton("DoublePrizeButton")!;

        doubler.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => !doubler.GameObject.ActiveSelf, 20), "The watched ad did not pay.");

        Assert.Equal("PRIZE: 60", popup.GetObject("PrizeText")!.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(before + 60, Coins);
    }

    [Fact]
    public void TheCourtGivesTheOpponentItsSkillAndTheMatchThePlayersAvatarAndChosenBall()
    {
        var volleyball = Manager.Get<VolleyballManager>()!;
        var fire = volleyball.AllBalls.Select(item => item.item).OfType<VolleyballItemWrapper>().Single(ball => ball.Name == "volley_ball_fire");
        // The ball must be chosen before the match starts, as the court's ball is spawned for it.
        volleyball.SelectBall(fire);
        var match = Match();

        var (config, enemy) = (match.volleyConfig!, match.Enemy!);
        Assert.Equal((config.enemyJumpForce, config.enemySmashForce, config.enemyMovementSpeed, config.enemyChanceToInterceptBall),
            (enemy.jumpForce, enemy.smashForce, enemy.movementSpeed, enemy.interceptBallChance));
        Assert.Equal(config.scoreToWin, match.pointsToWin);
        // Walks the children of the ball's transform, where the chosen ball's template must appear
        // as a copy.
        var spawned = match.graphicsChanger!.ball!.Select(child => child.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        Assert.Contains(fire.ballTemplate!.Name, spawned);
        var avatar = volleyball.playerGraphics!.Transform;
        Assert.Same(match.player!.Transform, avatar.Parent);
        Assert.Equal(new Vector3(0.5f, 0f, 0f), avatar.LocalPosition);
        // A dot product above 0.999 allows the avatar to be off by about 2.5 degrees.
        Assert.True(Vector3.Dot(avatar.Forward, match.player.Transform.Right) > 0.999f, "The avatar does not face across the court.");
        Assert.Equal(new Vector3(1.5f), match.player.Transform.LocalScale);
        Assert.Equal(new Vector3(1.5f), match.enemy!.Transform.LocalScale);
    }

    /// <summary>
    /// Starts from challenge 1 rather than 0, so that a retry falling back to the first challenge,
    /// or moving on to the next, would be noticed.
    /// </summary>
    [Fact]
    public void ALossPaysNothingAndItsRetryPlaysTheSameChallengeAgain()
    {
        var volleyball = Manager.Get<VolleyballManager>()!;
        volleyball.CurrentChallengeIndex = 1;
        var before = Coins;
        var match = Match();

        match.Lose();
        match.ExitGame(null);

        Assert.True(boot.StepUntil(() => Popup() != null, 40), "No retry popup in the world.");
        var popup = Popup()!;
        Assert.Equal(VolleyballMinigameManager.LOSE_POPUP, Name(popup));
        Assert.Equal(before, Coins);
        popup.GetActionButton("PlayNextButton")!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => VolleyballMinigameManager.instance is { volleyConfig: not null }, 20), "The retry did not start.");
        Assert.Equal("volley.court.1", VolleyballMinigameManager.instance!.volleyConfig!.Name);
        Assert.Equal(1, volleyball.CurrentChallengeIndex);
    }

    /// <summary>
    /// The rewards are swapped before Win, leaving one that only writes a preference. ExitGame is
    /// not called here, so the return also shows that a win leaves the court by itself. With no
    /// coins to show, there is neither popup nor step up the ladder.
    /// </summary>
    [Fact]
    public void AWinWithoutACoinPrizePaysItsOtherRewardsButShowsNoPopupAndStaysOnTheChallenge()
    {
        var before = Coins;
        var match = Match();
        var flag = DataAsset.Create<SetPrefsReward>();
        (flag.prefsKey, flag.value) = ("volley.test.won", 1);
        match.rewards = [new MinigameReward { reward = flag, amount = 1 }];

        match.Win();
        BackInTheWorld();
        boot.StepFor(2f);

        Assert.Null(Popup());
        Assert.Equal(1, Prefs.GetInt("volley.test.won", 0));
        Assert.Equal(before, Coins);
        Assert.Equal(0, Manager.Get<VolleyballManager>()!.CurrentChallengeIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingByTheExitButtonOrTheBackKeyPaysNothingAndShowsNoPopup(bool backKey)
    {
        var before = Coins;
        var match = Match();
        // Left before it could end by itself.
        match.pointsToWin = 100;

        if (backKey)
        {
            // The key stays down for a tenth of a second, so that at least one frame sees it
            // pressed before the release.
            Input.Virtual!.PressKey(KeyCode.Escape);
            boot.StepFor(0.1f);
            Input.Virtual.ReleaseKey(KeyCode.Escape);
        }
        else new DesktopPlayer(boot).Click(match.connector!.exitButton!.GameObject);
        BackInTheWorld();
        // Gives a late popup or payment time to appear before the test says there was none.
        boot.StepFor(2f);

        Assert.IsType<GameplayState>(boot.Current);
        Assert.Equal(before, Coins);
        Assert.Equal(0, Manager.Get<VolleyballManager>()!.CurrentChallengeIndex);
    }

    /// <summary>
    /// Runs the real pointer path, unlike tests that set the stick's value directly. Each move,
    /// press and release is followed by a few frames, because the interface only learns of the
    /// mouse when a frame is stepped.
    /// </summary>
    [Fact]
    public void TheStickAndTheJumpButtonAnswerTheMouse()
    {
        var match = Match();
        match.pointsToWin = 100;
        boot.StepFor(0.5f);
        var (ui, mouse) = (match.connector!, DesktopPlayer.Device);
        var stick = ui.movementArrows!;
        var centre = DesktopPlayer.Centre(stick.GameObject);

        mouse.MoveMouse(centre);
        boot.StepFor(0.1f);
        mouse.PressMouseButton(0);
        boot.StepFor(0.1f);
        // Well past the stick's edge, to the right.
        mouse.MoveMouse(centre + new Vector2(400f, 0f));
        boot.StepFor(0.2f);

        Assert.Equal(new Vector2(1f, 0f), stick.Value!.Value);
        // The drag of 400 is cut at the edge: the value reads 1 and the knob rests at limit times
        // multiply, not under the mouse.
        Assert.Equal(stick.limit * stick.multiply, stick.knob!.AnchoredPosition.X, 2);
        Assert.True(match.Player!.Body!.Velocity.X > 0f, "The character did not run right.");
        Assert.Equal(1.1f, ui.rightArrow!.Transform.LocalScale.X);
        mouse.ReleaseMouseButton(0);
        boot.StepFor(0.1f);
        Assert.Equal(Vector2.Zero, stick.Value.Value);
        Assert.Equal(Vector2.Zero, stick.knob.AnchoredPosition);

        mouse.MoveMouse(DesktopPlayer.Centre(ui.jumpButton!.GameObject));
        boot.StepFor(0.1f);
        mouse.PressMouseButton(0);
        boot.StepFor(0.1f);
        Assert.True(ui.jumpButton.pressed, "The jump button was not held.");
        mouse.ReleaseMouseButton(0);
        boot.StepFor(0.1f);
        Assert.False(ui.jumpButton.pressed);
    }
}
