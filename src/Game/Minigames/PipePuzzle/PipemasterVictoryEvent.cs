namespace Gameplay.PipePuzzle;

/// The start and the end of the track are linked.
public sealed class PipemasterVictoryEvent;
