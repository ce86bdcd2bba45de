using Platform.Navigation;

namespace Cooking;

/// When a walker of the kitchen counts as there.
public static class Arrival
{
    public static bool IsArrived(NavigationAgent agent) =>
        !agent.PathPending && agent.RemainingDistance <= agent.StoppingDistance && (!agent.HasPath || agent.Velocity == Vector3.Zero);
}
