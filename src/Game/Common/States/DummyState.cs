/*
 * Runs the caller's doOnStart and doOnFinish around its stay on the stack, drawing no background
 * or overlay meanwhile.
 */
using Common.Managers.States;

namespace States;

/// Holds the stack while something without a screen of its own happens.
public class DummyState : BrindleUIState<DummyStateConnector>
{
    private DummyStateStartParameter? startParameter;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        // A parameter of another type, or none, becomes null here, and both callbacks are then
        // skipped.
        startParameter = parameter as DummyStateStartParameter;
        startParameter?.doOnStart?.Invoke();
    }

    public override void FinishState()
    {
        startParameter?.doOnFinish?.Invoke();
        base.FinishState();
    }
}
