namespace Gameplay.PipePuzzle;

/// A piece has finished a turn.
public sealed class PipeMasterCellUpdated;
