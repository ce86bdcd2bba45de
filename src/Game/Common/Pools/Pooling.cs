namespace Common.Pools;

/// <summary>A first-in-first-out pool of components cloned from a template under one parent.</summary>
public class Pooling<T> where T : Component
{
    private readonly Queue<T> inStock = new();
    private readonly T template;
    private readonly Transform? parent;
    private readonly Action<T>? firstSetUp;

    public Pooling(T template, Transform? parent, int preCreated, Action<T>? firstSetUpAction)
    {
        this.template = template;
        this.parent = parent;
        firstSetUp = firstSetUpAction;
        for (var i = 0; i < preCreated; i++) StorageItem(CreateInstance());
    }

    /// <remarks>A new item is as active as the template; a stored one is activated.</remarks>
    public T GetItem()
    {
        if (inStock.Count == 0) return CreateInstance();
        var item = inStock.Dequeue();
        item.GameObject.SetActive(true);
        return item;
    }

    public void StorageItem(T item)
    {
        item.GameObject.SetActive(false);
        inStock.Enqueue(item);
    }

    public T CreateInstance()
    {
        var clone = EngineObject.Instantiate(template, parent);
        firstSetUp?.Invoke(clone);
        return clone;
    }

    /// <summary>Destroys the stored items; items handed out are the taker's.</summary>
    public void DestroyAll()
    {
        while (inStock.Count > 0)
        {
            var item = inStock.Dequeue();
            if (item != null) EngineObject.Destroy(item.GameObject);
        }
    }
}
