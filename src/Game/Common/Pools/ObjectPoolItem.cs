namespace Common.Pools;

/// <summary>The base of pooled items: taken with <see cref="Init"/>, handed back with <see cref="End"/>.</summary>
public class ObjectPoolItem : Behaviour
{
    public int id;

    public virtual void Init(int id)
    {
        GameObject.SetActive(true);
        this.id = id;
    }

    public virtual void End()
    {
        var manager = ObjectPoolManager.instance;
        if (manager == null) return;
        manager.ReturnObject(id, this);
        GameObject.SetActive(false);
    }

    public GameObject GetSceneObject => GameObject;
}
