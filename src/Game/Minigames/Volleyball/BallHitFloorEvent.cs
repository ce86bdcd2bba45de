namespace Gameplay.Volleyball;

/// The ball touched a floor half; `playerField` is true on the player's half.
public readonly record struct BallHitFloorEvent(bool playerField);
