using States;

namespace Gameplay.BrickPuzzle;

/// The grid the bricks fill, column 0 at the left and row 0 at the top; a full grid is cleared and dealt again.
public class BrickPuzzleBoard : Behaviour
{
    public Vector2Int size = new(6, 3);
    public BrickPuzzleGameState? BrickPuzzleController;
    /// Made afresh by each board, never copied with it.
    [NonSerialized]
    public bool[,] board = new bool[6, 3];

    protected override void Awake() => board = new bool[size.X, size.Y];

    /// A brick already on the board gives up its old cells first, and takes them back when the new ones are taken.
    public bool TryPlace(Vector2Int position, Vector2Int brickSize, Vector2Int oldPosition, bool hasPosition, BrickPuzzleObject? brick)
    {
        if (position.X < 0 || position.Y < 0 || position.X + brickSize.X > size.X || position.Y + brickSize.Y > size.Y) return false;
        if (hasPosition) FreeSpace(oldPosition, brickSize);
        if (!IsFree(position, brickSize))
        {
            if (hasPosition) LockSpace(oldPosition, brickSize);
            return false;
        }
        if (!hasPosition && brick != null) BrickPuzzleController?.AddToUsedBricks(brick);
        LockSpace(position, brickSize);
        CheckBoard();
        return true;
    }

    private bool IsFree(Vector2Int position, Vector2Int brickSize)
    {
        for (var x = position.X; x < position.X + brickSize.X; x++)
            for (var y = position.Y; y < position.Y + brickSize.Y; y++)
                if (board[x, y]) return false;
        return true;
    }

    public void FreeSpace(Vector2Int position, Vector2Int brickSize) => Mark(position, brickSize, false);

    public void LockSpace(Vector2Int position, Vector2Int brickSize) => Mark(position, brickSize, true);

    private void Mark(Vector2Int position, Vector2Int brickSize, bool taken)
    {
        for (var x = Math.Max(position.X, 0); x < Math.Min(position.X + brickSize.X, size.X); x++)
            for (var y = Math.Max(position.Y, 0); y < Math.Min(position.Y + brickSize.Y, size.Y); y++)
                board[x, y] = taken;
    }

    public void CheckBoard()
    {
        if (Filled()) ClearBoard();
    }

    public bool Filled()
    {
        foreach (var taken in board)
            if (!taken) return false;
        return true;
    }

    /// A restart deals at once itself, so its clearing deals nothing later.
    public void ClearBoard(bool dealAgain = true)
    {
        BrickPuzzleController?.ReturnBlocks(Filled(), dealAgain);
        board = new bool[size.X, size.Y];
    }
}
