namespace Gameplay.Volleyball;

/// The player's character sent the ball back.
public readonly record struct PlayerHitVolleyballEvent;
