namespace Gameplay;

/// One say in the use of a survival item: it may refuse, and it hears of the outcome.
public abstract class AbstractSurvivalCraftableUse : Behaviour
{
    public virtual bool CanBeUse(int id) => true;

    public virtual void PrepareToUse(int id) { }

    public virtual void OnFailed(int id) { }

    public virtual void OnSuccess(int id, GameObject? usedObject) { }
}
