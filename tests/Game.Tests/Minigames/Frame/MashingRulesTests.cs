/*
 * Runs the arm-wrestling game without a screen, on a host whose clock moves only when Step is
 * called. Game builds a round with a constant opponent pull, taps and pulls move the progress, and
 * Update decides the state. Tests therefore step the host first and update the game after, since
 * updates within one frame pull only once.
 */
using Gameplay;
using Platform.Animation;
using Platform.Hosting;

namespace Game.Tests.Minigames.Frame;

/// The arm-wrestling rules on a fixed clock: taps push, the opponent pulls on its cooldown, once a frame.
public sealed class MashingRulesTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The bar starts at 50, a tap adds 5 and the opponent pulls every 0.1 seconds. ResetRound must
    /// run before the first tap or update.
    /// </summary>
    private static MashToFillBarWrestlingGame Game(float pull, float difficulty = 1f)
    {
        var game = new MashToFillBarWrestlingGame([AnimationCurve.Constant(0, 100, pull)], 5, 0.1f, 50) { difficultyMultiplier = difficulty };
        game.ResetRound();
        return game;
    }

    [Fact]
    public void TenTapsWinAtTheNextUpdateAndNotBefore()
    {
        var game = Game(0);

        // Ten taps of 5 lift the bar from 50 to 100, but the win is only declared by Update.
        for (var i = 0; i < 10; i++) game.LeftActionButton();

        Assert.Equal(TappingGameBehaviour.GameState.inProgress, game.state);
        game.Update();
        Assert.Equal(TappingGameBehaviour.GameState.won, game.state);
    }

    // Two frames of a tenth of a second each give two pulls; the round runs on while the bar is at 0 exactly.
    [Theory]
    [InlineData(25f, 1f, 2, 0f, TappingGameBehaviour.GameState.inProgress)]
    [InlineData(25f, 1f, 3, -25f, TappingGameBehaviour.GameState.inProgress)]
    [InlineData(12.5f, 2f, 2, 0f, TappingGameBehaviour.GameState.inProgress)]
    [InlineData(12.5f, 0f, 2, 50f, TappingGameBehaviour.GameState.inProgress)]
    public void TheOpponentPullsByItsCurveTimesTheDifficulty(float pull, float difficulty, int frames, float progress, TappingGameBehaviour.GameState state)
    {
        var game = Game(pull, difficulty);

        for (var i = 0; i < frames; i++)
        {
            host.Step(0.1f);
            game.Update();
        }

        // Pulls of 12.5 at difficulty 2 count as 25, so two of them take 50 to 0. A third pull of
        // 25 reaches -25 with the round still open.
        Assert.Equal((progress, state), (game.progress, game.state));
        // No time has passed, so this update does not pull again; it only judges the bar, and
        // below 0 is lost while exactly 0 plays on.
        game.Update();
        Assert.Equal(progress < 0 ? TappingGameBehaviour.GameState.lost : TappingGameBehaviour.GameState.inProgress, game.state);
    }

    [Fact]
    public void ManyUpdatesInOneFrameMoveTheOpponentOnce()
    {
        var game = Game(10);

        host.Step(0.1f);
        for (var i = 0; i < 5; i++) game.Update();

        // One pull of 10 from 50, not five.
        Assert.Equal(40f, game.progress);
    }
}
