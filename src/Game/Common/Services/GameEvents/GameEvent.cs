namespace Common.Utils.GameEvents;

/// Base of the events carried by the game-event channel.
public class GameEvent;
