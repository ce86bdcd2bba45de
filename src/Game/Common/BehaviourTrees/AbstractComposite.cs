/*
 * Gives single values and groups one interface, so a caller can read or act on a whole tree
 * without knowing which it holds.
 */
namespace Common.BehaviourTrees;

/// <summary>A tree of values: inner <see cref="Composite{T}"/>s over <see cref="CompositeLeaf{T}"/>s.</summary>
public abstract class AbstractComposite<T> where T : class
{
    public abstract void Add(AbstractComposite<T> component);

    public abstract void Remove(AbstractComposite<T> component);

    public abstract AbstractComposite<T>? GetChild(int index);

    public abstract List<T> GetElements();

    public abstract T? GetFirst();

    public abstract void Do(Action<T> action);

    public T? this[int index]
    {
        get
        {
            // Flattens the tree on every read; an index past the end gives null, but a negative
            // one throws.
            var elements = GetElements();
            return index < elements.Count ? elements[index] : null;
        }
    }
}
