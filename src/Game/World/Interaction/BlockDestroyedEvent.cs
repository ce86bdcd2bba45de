namespace Events;

/// Raised on the event bus when the player digs a block.
public class BlockDestroyedEvent
{
}
