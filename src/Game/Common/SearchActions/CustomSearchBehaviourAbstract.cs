namespace Common.SearchActions;

/// A search action kept as a scene component.
public abstract class CustomSearchBehaviourAbstract : Behaviour
{
    private static Action? nothing;

    public abstract Action<GameObject, string> GetFunction();

    /// Run once after the search; by default one shared call that does nothing.
    public virtual Action GetLastAction() => nothing ??= () => { };
}
