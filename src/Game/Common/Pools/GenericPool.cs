namespace Common.Pools;

/// <summary>A last-in-first-out pool of plain objects that grows without limit.</summary>
public class GenericPool<T> : IDisposable where T : class, IPoolAble
{
    private Stack<T>? pool;
    private Func<T>? itemConstructor;
    private int currentSize;

    public GenericPool(Func<T>? itemConstructor, int startSize)
    {
        this.itemConstructor = itemConstructor;
        InitPool(startSize);
    }

    /// <remarks>Without a constructor the pool must start empty and be filled by <see cref="Release"/>.</remarks>
    public GenericPool(int startSize) : this(null, startSize)
    {
    }

    public T Take()
    {
        var item = pool is { Count: > 0 } ? pool.Pop() : NewObject();
        item.Activate();
        return item;
    }

    public void Release(T item)
    {
        item.Deactivate();
        if (pool == null || pool.Contains(item)) return;
        pool.Push(item);
    }

    /// <summary>Empties the pool, handing each idle item to <paramref name="letGo"/> first: items that live in a scene
    /// are not its to forget, they would stay there alive.</summary>
    public void Dispose(Action<T> letGo)
    {
        if (pool != null)
            foreach (var item in pool) letGo(item);
        Dispose();
    }

    public void Dispose()
    {
        pool?.Clear();
        pool = null;
        itemConstructor = null;
        GC.SuppressFinalize(this);
    }

    public override string ToString() =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "Pool type {0}, has {1}/{2} elements",
            typeof(T).FullName, pool?.Count ?? 0, currentSize);

    private void InitPool(int startSize)
    {
        currentSize = startSize;
        pool = new Stack<T>(startSize);
        for (var i = 0; i < startSize; i++)
        {
            var item = NewObject();
            item.Deactivate();
            pool.Push(item);
        }
    }

    private T NewObject() =>
        itemConstructor?.Invoke() ?? throw new InvalidOperationException($"Pool of {typeof(T).Name} is empty and has no item constructor");
}
