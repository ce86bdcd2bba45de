using System.Collections;

namespace Platform.UI.Lists;

/// <summary>An ordered item list bound to a recycling view, which lays out again whenever the list changes through it.</summary>
public sealed class SimpleDataList<T>(IRecyclingView view, bool keepVelocityOnCountChange) : IReadOnlyList<T>
{
    private readonly IRecyclingView view = view;

    /// <summary>The items themselves; after changing them directly call <see cref="NotifyListChangedExternally"/>.</summary>
    public List<T> List { get; } = [];

    public int Count => List.Count;

    public T this[int index] => List[index];

    public void InsertItemsAtEnd(IEnumerable<T> items) => InsertItems(List.Count, items);

    public void InsertItems(int index, IEnumerable<T> items)
    {
        List.InsertRange(index, items);
        Changed();
    }

    public void RemoveItems(int index, int count)
    {
        List.RemoveRange(index, count);
        Changed();
    }

    public void ResetItems(IEnumerable<T> items)
    {
        List.Clear();
        List.AddRange(items);
        Changed();
    }

    public void NotifyListChangedExternally() => Changed();

    public IEnumerator<T> GetEnumerator() => List.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Changed() => view.ResetItems(List.Count, keepVelocityOnCountChange);
}
