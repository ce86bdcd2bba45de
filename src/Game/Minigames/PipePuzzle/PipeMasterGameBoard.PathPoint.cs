namespace Gameplay.PipePuzzle;

public partial class PipeMasterGameBoard
{
    /// One cell of the route: the step that led in ((0, 0) at the first) and the step on to the next.
    public record struct PathPoint(Vector2Int position, Vector2Int previousDirection, Vector2Int thisDirection, bool isTurn);
}
