namespace Gameplay.PipePuzzle;

/// The train has reached the end of the track.
public sealed class PipemasterGameEndedEvent;
