namespace Common.Pools;

/// <summary>The base of spawners of pooled items.</summary>
public class ObjectPoolSpawnerBase : Behaviour
{
    public int idToSpawn;
    public int howMuchToSpawn;

    public virtual void Init()
    {
    }

    public virtual void Spawn()
    {
    }
}
