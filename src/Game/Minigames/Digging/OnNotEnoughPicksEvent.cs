namespace Gameplay.Digging;

/// A rock was tapped with no picks left.
public sealed class OnNotEnoughPicksEvent;
