using Common.Managers.States;

namespace Common.Managers.States.UI;

/// Raised on the event bus each time a screen state finishes, a restart included.
public struct StateFinishedEvent
{
    public State finished;
}
