namespace Gameplay.Volleyball;

/// Where the ball's replica was after `time` seconds of a flight query.
public readonly record struct BallPathSample(Vector3 position, float time);
