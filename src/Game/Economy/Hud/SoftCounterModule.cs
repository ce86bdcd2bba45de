namespace States;

/// Marks where the coin counter's "+N" sits; the coin counter uses the counter on its object.
public class SoftCounterModule : GameplayModule
{
}
