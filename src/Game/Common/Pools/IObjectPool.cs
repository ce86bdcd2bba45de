namespace Common.Pools;

/// <summary>Fixed pools of pre-made items, one per integer id.</summary>
public interface IObjectPool
{
    bool GetObject(int id, out ObjectPoolItem? item);

    bool ReturnObject(int id, ObjectPoolItem item);
}
