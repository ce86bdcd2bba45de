namespace Gameplay.Volleyball;

/// The match is being left.
public readonly record struct VolleyMinigameEndedEvent;
