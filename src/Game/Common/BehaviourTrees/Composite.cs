/*
 * Groups components and answers queries by asking its children in list order, depth first, so
 * nested groups read as one flat sequence.
 */
namespace Common.BehaviourTrees;

public class Composite<T> : AbstractComposite<T> where T : class
{
    public readonly List<AbstractComposite<T>> components = [];

    public Composite()
    {
    }

    public Composite(List<T> values) : this(values.ToArray())
    {
    }

    public Composite(T[] values)
    {
        foreach (var value in values) Add(new CompositeLeaf<T>(value));
    }

    public override void Add(AbstractComposite<T> component) => components.Add(component);

    /// <summary>
    /// Looks only among direct children; a component nested deeper stays where it is.
    /// </summary>
    public override void Remove(AbstractComposite<T> component) => components.Remove(component);

    /// <summary>
    /// Counts direct children, whereas the inherited indexer counts flattened elements.
    /// </summary>
    public override AbstractComposite<T>? GetChild(int index) => index < components.Count ? components[index] : null;

    public override List<T> GetElements() => components.SelectMany(c => c.GetElements()).ToList();

    public override T? GetFirst()
    {
        foreach (var component in components)
        {
            var first = component.GetFirst();
            if (first != null) return first;
        }
        return null;
    }

    public override void Do(Action<T> action)
    {
        // An action that adds to or removes from this group makes the enumeration throw.
        foreach (var component in components) component.Do(action);
    }
}
