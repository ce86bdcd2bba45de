namespace Gameplay.Volleyball;

/// A ball was chosen for the next matches.
public readonly record struct VolleyballSelectedEvent(VolleyballItemWrapper ballItem);
