using States;

namespace Gameplay;

/// The look of one mashing game; after each win, loss and round reset it calls back once its animation is over.
public abstract class TappingGameGraphics : Behaviour
{
    public Action? callAfterAnimations;

    public virtual void InitGraphics() { }

    public virtual void OnProgress(float amount) { }

    public virtual void OnWin() => callAfterAnimations?.Invoke();

    public virtual void OnLose() => callAfterAnimations?.Invoke();

    public virtual void OnResetRound() => callAfterAnimations?.Invoke();

    public virtual void OnFinish() { }

    public abstract List<GameObject> GetThingsForTutorial(TappingGameStateConnector connector);
}
