namespace Gameplay.Digging;

/// The visit's rewarded ad was watched: another stock of picks.
public sealed class PicksAddedEvent;
