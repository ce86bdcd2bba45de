using Common.Managers.States;

namespace States;

/// What to run when the placeholder state starts and when it is left.
public class DummyStateStartParameter : StartParameter
{
    public Action? doOnStart;
    public Action? doOnFinish;
}
