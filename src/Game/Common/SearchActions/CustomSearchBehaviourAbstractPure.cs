namespace Common.SearchActions;

/// Authoring automation applied to scene objects found by a search over scenes and templates, with the object's path.
public abstract class CustomSearchBehaviourAbstractPure
{
    private static Action? nothing;

    public abstract Action<GameObject, string> GetFunction();

    /// Run once after the search; by default one shared call that does nothing.
    public virtual Action GetLastAction() => nothing ??= () => { };
}
