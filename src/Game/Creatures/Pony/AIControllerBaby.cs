namespace Gameplay;

/// A controller with no behaviour of its own; its flow graph does everything.
public class AIControllerBaby : AIController
{
}
