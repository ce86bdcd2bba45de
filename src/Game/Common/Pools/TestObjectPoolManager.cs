namespace Common.Pools;

/// <summary>Developer stand for the item pools; shooting is not wired.</summary>
public class TestObjectPoolManager : Behaviour
{
    public ObjectPoolItem? spawnedBullet;

    public void Shoot()
    {
    }
}
