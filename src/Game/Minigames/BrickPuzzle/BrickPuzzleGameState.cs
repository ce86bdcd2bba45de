/*
 * StartState finds the dispensers and the board in the connector, hands them this controller,
 * starts a game and leaves UpdateTime running as the clock. A deal is a queue of sizes from
 * GetNewBlockQueue; dispensers draw sizes from it and, on a drag, fetch a pooled brick through
 * GetBrick. The board reports each newly placed brick to AddToUsedBricks and calls ReturnBlocks
 * when it is cleared, which scores, adds time and schedules the next deal. The isPlaying flag
 * gates dragging, the time bonus and the payout.
 */
using System.Collections;
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Pools;
using GameUI;
using Gameplay;
using Gameplay.BrickPuzzle;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The timed packing game: deals of bricks that tile the board exactly, points for each full board (more for quick
/// ones) with time added, and the score paid in coins when the time is up or the game is ended.
public partial class BrickPuzzleGameState : BrindleUIState<BrickPuzzleGameStateConnector>
{
    public const float ReturnDelay = 2f;

    public List<BrickAvaiableButton> BrickAvaiableButtons = [];
    public BrickPuzzleBoard? BrickPuzzleBoard;
    public BrickPuzzleObject? brickTemplate;
    public Pooling<BrickPuzzleObject>? spareBricks;
    public List<BrickPuzzleObject> usedBricks = [];
    public Queue<Vector2Int> bricksToPlace = new();
    public List<BrickRandomTries> tries = [];
    public int score;
    public int pointsOnComplite = 100;
    public int pointModifier = 30;
    public bool isPlaying;
    public float maxTime = 60f;
    public float timeOnStart = 60f;
    public float timeForSolving = 15f;
    /// <summary>
    /// Unscaled seconds; refilled by full boards up to maxTime, and it keeps falling below zero
    /// once a game has ended.
    /// </summary>
    public float timeLeft;

    public List<Sprite> possibleBlockSprites => connector?.brickSprites ?? [];

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        BrickAvaiableButtons = [.. view.GetComponentsInChildren<BrickAvaiableButton>(true)];
        BrickPuzzleBoard = view.GetComponentInChildren<BrickPuzzleBoard>(true);
        // Must come before StartMingiGame: a dispenser without its controller gets no size from
        // SetNewBlock and hides itself.
        foreach (var dispenser in BrickAvaiableButtons) dispenser.BrickPuzzleController = this;
        if (BrickPuzzleBoard != null) BrickPuzzleBoard.BrickPuzzleController = this;
        if (brickTemplate != null) spareBricks = new Pooling<BrickPuzzleObject>(brickTemplate, BrickPuzzleBoard?.Transform, 0, brick => brick._brickPuzzleController = this);
        usedBricks = [];
        var machine = Manager.GetIfPresent<StateMachineManager>();
        Wire(view.exitButton, () => machine?.PopState());
        Wire(view.doubleAdsButton, () =>
        {
            // Copied at the click, so the callback pays this amount even if score has changed when
            // it runs.
            var paid = score;
            Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_REWARDS, watched =>
            {
                if (watched) Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(paid);
            }, null, "Rewarded");
            machine?.PopState();
        });
        Wire(view.restartButton, () =>
        {
            // Clearing goes first because ReturnBlocks may change score and timeLeft, which
            // StartMingiGame then resets.
            BrickPuzzleBoard?.ClearBoard(dealAgain: false);
            StartMingiGame();
        });
        Wire(view.endGameButton, () =>
        {
            EndMinigame();
            if (view.restartText != null) view.restartText.Value = TranslationsManager.Translate("brick.game.restart", "RESTART");
        });
        StartMingiGame();
        StartRoutine(UpdateTime());
        view.cover?.SetActive(false);
    }

    private static void Wire(Button? button, Action action)
    {
        if (button == null) return;
        // Earlier listeners go first, so opening the screen again on the same view does not run an
        // action twice per click.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }

    public override void FinishState()
    {
        // Ends the endless UpdateTime loop and any brick return still waiting out its delay.
        StopAllRoutines();
        base.FinishState();
    }

    public void StartMingiGame()
    {
        // The queue has to be filled before the dispensers below draw from it.
        bricksToPlace = GetNewBlockQueue();
        score = 0;
        timeLeft = timeOnStart;
        connector?.scorePanel?.SetActive(false);
        foreach (var dispenser in BrickAvaiableButtons) dispenser.SetNewBlock();
        isPlaying = true;
    }

    /// Sizes that tile the board exactly: the tries that fit, in the order they fitted, then single cells for the rest.
    public Queue<Vector2Int> GetNewBlockQueue()
    {
        var (w, h) = BrickPuzzleBoard != null ? (BrickPuzzleBoard.size.X, BrickPuzzleBoard.size.Y) : (6, 3);
        var queue = new Queue<Vector2Int>();
        var taken = new bool[w, h];
        // Works on a copy, since entries are counted down and removed here while tries must serve
        // the next deal unchanged.
        var left = new List<BrickRandomTries>(tries);
        while (left.Count > 0)
        {
            var pick = GlobalRandom.Range(0, left.Count);
            var entry = left[pick];
            var (bw, bh) = (entry.size.X, entry.size.Y);
            // The upper bound is exclusive: a brick 2 wide on a board 6 wide gets x from 0 to 4,
            // so its last column is at most 5.
            var x = GlobalRandom.Range(0, w - bw + 1);
            var y = GlobalRandom.Range(0, h - bh + 1);
            // The size test comes before Free, so a brick larger than the board is rejected
            // without indexing outside taken.
            if (bw <= w && bh <= h && Free(taken, x, y, bw, bh))
            {
                for (var i = x; i < x + bw; i++)
                    for (var j = y; j < y + bh; j++)
                        taken[i, j] = true;
                queue.Enqueue(entry.size);
            }
            // Each pass uses up one try whether or not the brick fitted, so the loop ends, and a
            // size with several tries can enter the deal several times. The entry is a struct copy
            // and must be written back.
            entry.tries--;
            if (entry.tries <= 0) left.RemoveAt(pick);
            else left[pick] = entry;
        }
        // If the fitted bricks cover 14 of 18 cells, four single cells follow, so the areas in the
        // queue add up to the whole board.
        for (var x = 0; x < w; x++)
            for (var y = 0; y < h; y++)
                if (!taken[x, y]) queue.Enqueue(new Vector2Int(1, 1));
        return queue;
    }

    private static bool Free(bool[,] taken, int x, int y, int w, int h)
    {
        for (var i = x; i < x + w; i++)
            for (var j = y; j < y + h; j++)
                if (taken[i, j]) return false;
        return true;
    }

    /// <summary>
    /// Null means the deal is used up, and the asking dispenser hides until it is dealt to again.
    /// </summary>
    public Vector2Int? GetNextBrickSize() => bricksToPlace.Count > 0 ? bricksToPlace.Dequeue() : null;

    public BrickPuzzleObject? GetBrick(Vector2Int size)
    {
        var brick = spareBricks?.GetItem();
        brick?.SetUpSize(size);
        return brick;
    }

    public void ReturnBrick(BrickPuzzleObject brick) => spareBricks?.StorageItem(brick);

    public void AddToUsedBricks(BrickPuzzleObject brick) => usedBricks.Add(brick);

    /// A full board scores, vanishes and gives time; two seconds later its bricks go back and, unless a restart deals
    /// itself, the next deal comes.
    public void ReturnBlocks(bool full, bool dealAgain)
    {
        connector?.cover?.SetActive(true);
        // Has to run before the time bonus below, as it reads timeLeft. With the default values
        // and 50 seconds left, 100 / (60 - 50) * 30 gives 300 points; with 40 left it gives 150.
        if (full) score += (int)((float)pointsOnComplite / (timeOnStart - timeLeft) * pointModifier);
        foreach (var brick in usedBricks) brick.StartDisappear();
        // With 50 seconds left the bonus of 15 stops at the maximum of 60; after the game has
        // ended no time is added.
        if (isPlaying) timeLeft = Math.Min(timeLeft + timeForSolving, maxTime);
        // The routine keeps the old list while new placements go into a fresh one, so bricks
        // placed during the delay are not returned with the cleared ones.
        var going = usedBricks;
        usedBricks = [];
        StartRoutine(DeleiedReturn(going, dealAgain));
    }

    private IEnumerator DeleiedReturn(List<BrickPuzzleObject> going, bool dealAgain)
    {
        yield return new WaitForSecondsRealtime(ReturnDelay);
        foreach (var brick in going)
            if (brick) ReturnBrick(brick);
        if (dealAgain)
        {
            bricksToPlace = GetNewBlockQueue();
            foreach (var dispenser in BrickAvaiableButtons)
                if (!dispenser.GameObject.ActiveSelf) dispenser.SetNewBlock();
        }
        connector?.cover?.SetActive(false);
    }

    private IEnumerator UpdateTime()
    {
        while (true)
        {
            timeLeft -= Time.UnscaledDeltaTime;
            // Testing isPlaying makes the time-out act once per game, although the clock runs on
            // below zero.
            if (timeLeft <= 0f && isPlaying)
            {
                if (connector?.restartText is { } label) label.Value = TranslationsManager.Translate("brick.game.replay", "REPLAY");
                EndMinigame();
            }
            if (connector?.timeBar is { } bar)
            {
                // At 30 of 60 seconds the fill is 0.5 and the normal colour applies; at 15 it is
                // 0.25 and the low one does.
                bar.FillAmount = timeLeft / maxTime;
                if ((bar.FillAmount > 0.3f ? connector.normalBarColorRepeater : connector.lowBarColorRepeater) is { } colour)
                    bar.Color = Manager.GetIfPresent<ColorManager>()?.GetColorForCategory(colour) ?? colour.color;
            }
            yield return null;
        }
    }

    /// Pays the score once; no brick moves until the next game.
    public void EndMinigame()
    {
        // Both the end button and the time-out come here; whichever is second finds isPlaying
        // false and pays nothing.
        if (!isPlaying) return;
        isPlaying = false;
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(score);
        connector?.scorePanel?.SetActive(true);
        if (connector?.score is { } label) label.Value = score.ToString(CultureInfo.InvariantCulture);
    }
}
