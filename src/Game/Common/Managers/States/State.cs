namespace Common.Managers.States;

/// A screen or mode on the state machine's stack; one pre-placed object per concrete type, reused for every visit.
public abstract class State : Behaviour
{
    /// Becomes the top by a push, with that push's parameter (may be none).
    public abstract void StartState(StartParameter? startParameter);

    /// Every pass while on top.
    public abstract void UpdateState();

    /// Another state was pushed on top.
    public abstract void FreezeState();

    /// The top again after the state above was popped.
    public abstract void UnfreezeState();

    /// Popped, or about to be restarted.
    public abstract void FinishState();

    public virtual void PrepareState()
    {
    }

    public virtual void TryShowBanner()
    {
    }
}
