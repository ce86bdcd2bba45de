namespace Gameplay.Digging;

/// A rock took one of the visit's picks.
public sealed class OnPickUsedEvent;
