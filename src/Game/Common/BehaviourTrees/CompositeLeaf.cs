/*
 * Holds one value at the end of a branch, where the recursion of Composite stops; adding and
 * removing do nothing here.
 */
namespace Common.BehaviourTrees;

public class CompositeLeaf<T>(T value) : AbstractComposite<T> where T : class
{
    public readonly T value = value;

    public override void Add(AbstractComposite<T> component)
    {
    }

    public override void Remove(AbstractComposite<T> component)
    {
    }

    /// <summary>
    /// Any index returns the leaf itself, so descending past it never yields null.
    /// </summary>
    public override AbstractComposite<T> GetChild(int index) => this;

    public override List<T> GetElements() => [value];

    public override T GetFirst() => value;

    public override void Do(Action<T> action) => action(value);
}
