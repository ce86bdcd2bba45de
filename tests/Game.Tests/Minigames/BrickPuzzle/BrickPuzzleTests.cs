/*
 * Drives the packing game through its own buttons and drag handlers, in a world the constructor
 * has already brought into play. Open starts the game state, Drop turns a target cell into pointer
 * events on a dispenser, and FillBoard repeats Drop until every cell is covered. The tests then
 * read the score, time, coins and dispensers, stepping the game wherever a delayed deal has to
 * run.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.BrickPuzzle;
using Platform.UI;
using States;

namespace Game.Tests.Minigames.BrickPuzzle;

/// The packing game over the running world: the deals, the points of a full board, the end of a game and a restart.
public sealed class BrickPuzzleTests : IDisposable
{
    private readonly GameBoot boot = new();

    public BrickPuzzleTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static AbstractSoftCurrencyManager Coins => Manager.GetIfPresent<AbstractSoftCurrencyManager>()!;

    private BrickPuzzleGameState Open()
    {
        // StartState only asks for the change of state, so the game is stepped until the state is
        // current, for at most 3 seconds.
        BrickPuzzleObject.StartState();
        Assert.True(boot.StepUntil(() => boot.Current is BrickPuzzleGameState, 3), "The packing game did not open.");
        return (BrickPuzzleGameState)boot.Current!;
    }

    // Drags the dispenser's brick onto the cell, as a finger would.
    private static bool Drop(BrickAvaiableButton dispenser, Vector2Int cell)
    {
        var start = new PointerEventData(null) { Position = new Vector2(dispenser.Transform.Position.X, dispenser.Transform.Position.Y) };
        dispenser.OnBeginDrag(start);
        if (dispenser.brick is not { _rectTransform: { } rect } brick) return false;
        // Rows count downwards while anchored positions grow upwards, hence the minus sign: with a
        // block scale of 50, cell (2, 1) lies at (100, -50). Taking away the brick's present
        // position leaves the distance still to travel.
        var need = new Vector2(cell.X * brick.blockScale.X, -cell.Y * brick.blockScale.Y) - rect.AnchoredPosition;
        // The distance is in canvas units and the pointer's is not, so it is divided by the scale
        // factor: a need of 100 at factor 2 moves the pointer 50. Without a scaler the factor
        // counts as 1.
        var end = new PointerEventData(null) { Position = start.Position + need / (brick._canvasScaler?.ScaleFactor ?? 1f) };
        dispenser.OnDrag(end);
        var before = brick._size;
        dispenser.OnEndDrag(end);
        // A drop counts as taken when the dispenser shows a trace of it: another size, being
        // switched off, or no brick in hand.
        return dispenser.size != before || !dispenser.GameObject.ActiveSelf || dispenser.brick == null;
    }

    // Fills the board with single cells: a deal of no tries.
    private void FillBoard(BrickPuzzleGameState game)
    {
        var dispenser = game.BrickAvaiableButtons[0];
        for (var y = 0; y < game.BrickPuzzleBoard!.size.Y; y++)
            for (var x = 0; x < game.BrickPuzzleBoard.size.X; x++)
            {
                // The size is set again before every drop, because a placed brick may leave the
                // dispenser with another size or switched off.
                dispenser.SetUpSize(new Vector2Int(1, 1));
                Drop(dispenser, new Vector2Int(x, y));
            }
    }

    [Fact]
    public void EveryDealCoversTheBoardExactlyAndWithoutTriesItIsSingleCells()
    {
        var game = Open();
        for (var seed = 1; seed <= 20; seed++)
        {
            // A fixed seed makes each of the twenty deals repeatable. The areas must add up to 18,
            // the cells of a board 6 wide and 3 high.
            GlobalRandom.InitState(seed);
            var deal = game.GetNewBlockQueue();
            Assert.Equal(18, deal.Sum(size => size.X * size.Y));
            Assert.All(deal, size => Assert.True(size.X <= 6 && size.Y <= 3));
        }
        var tries = game.tries;
        // With no tries to draw from, the deal falls back to eighteen single cells. The saved list
        // is put back before the last check.
        game.tries = [];
        Assert.Equal(Enumerable.Repeat(new Vector2Int(1, 1), 18), game.GetNewBlockQueue());
        game.tries = tries;
        Assert.True(game.maxTime <= game.timeOnStart, "A full board could then come with no time used, and its points divide by it.");
    }

    [Fact]
    public void AFullBoardScoresByTheTimeItTookAndGivesTimeNeverPastTheCap()
    {
        var game = Open();
        boot.StepFor(20f);
        // The time used is read before the board is filled, because a full board adds to timeLeft
        // and would spoil the difference.
        var used = game.timeOnStart - game.timeLeft;

        FillBoard(game);

        // Faster boards earn more, and the cast drops the fraction: 20 seconds give 100 / 20 * 30
        // = 150 points, 16 seconds give 187.5 and so 187.
        Assert.Equal((int)(100f / used * 30), game.score);
        Assert.True(game.timeLeft <= game.maxTime);
        Assert.True(game.connector!.cover!.ActiveSelf);
        // The cover goes up as soon as the board is full and must be gone, with every dispenser
        // offering a brick again, within two and a half seconds.
        boot.StepFor(2.5f);
        Assert.False(game.connector.cover.ActiveSelf);
        Assert.All(game.BrickAvaiableButtons, dispenser => Assert.True(dispenser.GameObject.ActiveSelf));
    }

    [Fact]
    public void TheTimeBarTakesTheThemesLowColourOnceLessThanAThirdOfTheTimeIsLeft()
    {
        var game = Open();
        var bar = game.connector!.timeBar!;
        boot.StepFor(1f);
        Assert.Equal(game.connector.normalBarColorRepeater!.color, bar.Color);

        // Steps until a quarter of the cap is left: with a cap of 60 and 59 seconds remaining,
        // that is 44 seconds, leaving 15.
        boot.StepFor(game.timeLeft - game.maxTime * 0.25f);

        Assert.True(bar.FillAmount < 0.3f);
        Assert.Equal(game.connector.lowBarColorRepeater!.color, bar.Color);
    }

    [Fact]
    public void EndingTheGameTwicePaysOnceAndNoBrickMovesUntilTheNextGameEvenAfterAFullBoardsDeal()
    {
        var game = Open();
        boot.StepFor(5f);
        FillBoard(game);
        Assert.Equal(game.maxTime, game.timeLeft, 1);
        // Read before the first click, so that a second payment would show as a surplus over one
        // score.
        var coins = Coins.GetCurrencyAmount();

        game.connector!.endGameButton!.OnClick.Invoke();
        game.connector.endGameButton.OnClick.Invoke();
        // The wait outlasts the deal that the full board set going, which must not bring the ended
        // game back to life.
        boot.StepFor(2.5f);

        Assert.Equal(coins + game.score, Coins.GetCurrencyAmount());
        Assert.False(game.isPlaying);
        var dispenser = game.BrickAvaiableButtons.First(d => d.GameObject.ActiveSelf);
        // Beginning a drag is what puts a brick in the dispenser's hand, as Drop relies on, so a
        // null brick means the drag was refused.
        dispenser.OnBeginDrag(new PointerEventData(null));
        Assert.Null(dispenser.brick);
        Assert.Equal("RESTART", game.connector.restartText!.Value);
    }

    [Fact]
    public void ARestartDealsOnceAndTheDispensersKeepWhatItDealt()
    {
        var game = Open();
        var dispenser = game.BrickAvaiableButtons[0];
        Drop(dispenser, new Vector2Int(0, 0));

        game.connector!.restartButton!.OnClick.Invoke();
        // Taken straight after the click and compared again after the wait, so a second, delayed
        // deal would show up as a difference.
        var offered = game.BrickAvaiableButtons.Select(d => (d.GameObject.ActiveSelf, d.size)).ToList();
        var queued = game.bricksToPlace.ToList();
        boot.StepFor(2.5f);

        Assert.Equal(offered, game.BrickAvaiableButtons.Select(d => (d.GameObject.ActiveSelf, d.size)).ToList());
        Assert.Equal(queued, game.bricksToPlace.ToList());
        Assert.True(game.isPlaying);
        Assert.Empty(game.usedBricks);
    }

    [Fact]
    public void ABrickDroppedOffTheBoardSnapsToItsNearestPlaceAndAPlacedOneMayMoveOverItsOwnCells()
    {
        var game = Open();
        var board = game.BrickPuzzleBoard!;
        var dispenser = game.BrickAvaiableButtons[0];
        dispenser.SetUpSize(new Vector2Int(2, 1));

        // Cell (9, 5) is off the 6 by 3 board. A brick 2 wide and 1 high can start no further than
        // column 4 and row 2, so it fills (4, 2) and (5, 2).
        Assert.True(Drop(dispenser, new Vector2Int(9, 5)));
        Assert.True(board.board[4, 2] && board.board[5, 2]);

        var placed = game.usedBricks[^1];
        // Moving one column left overlaps the brick's own cell (4, 2). Passing the brick itself
        // lets that cell count as free, and (5, 2) is released.
        Assert.True(board.TryPlace(new Vector2Int(3, 2), new Vector2Int(2, 1), new Vector2Int(4, 2), true, placed));
        Assert.True(board.board[3, 2] && board.board[4, 2] && !board.board[5, 2]);
        // The same kind of request without a brick to excuse the overlap is refused, since (4, 2)
        // is occupied.
        Assert.False(board.TryPlace(new Vector2Int(4, 2), new Vector2Int(2, 1), default, false, null));
    }
}
