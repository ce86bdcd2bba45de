namespace Gameplay.Volleyball;

/// The opponent sent the ball back.
public readonly record struct EnemyHitVolleyballEvent;
