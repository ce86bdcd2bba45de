namespace States;

public partial class BrickPuzzleGameState
{
    /// A brick size the deal tries to fit, and how many times.
    public record struct BrickRandomTries(int tries, Vector2Int size);
}
