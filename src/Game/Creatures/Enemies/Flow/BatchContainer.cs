namespace Gameplay;

/// One batch of enemies a camp may spawn: the kinds, and how far from the camp they may stand.
public class BatchContainer : DataAsset
{
    public List<EnemyController> enemies = [];
    public Vector3 offsetMax = new(10, 3, 10);
    public Vector3 offsetMin = new(3, 3, 3);

    /// Each kind once round the camp, drawn toward the player's side; every copy knows its camp before it starts.
    public void Spawn(EnemiesSpawner spawner)
    {
        ArgumentNullException.ThrowIfNull(spawner);
        foreach (var template in enemies)
        {
            if (template == null) continue;
            var at = spawner.Transform.Position + Offset(spawner.Transform.Position);
            var enemy = Instantiate(template.GameObject, at, Quaternion.Identity).GetComponent<EnemyController>()!;
            enemy.EnemiesSpawner = spawner;
        }
    }

    public Vector3 Offset(Vector3 spawnerPosition)
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        var away = player != null && player ? spawnerPosition - player.Transform.Position : Vector3.Zero;
        away = away.LengthSquared() > 0 ? Vector3.Normalize(away) : Vector3.Zero;
        var x = GlobalRandom.Range(offsetMin.X, offsetMax.X);
        var signX = Sign();
        var y = GlobalRandom.Range(offsetMin.Y, offsetMax.Y);
        var z = GlobalRandom.Range(offsetMin.Z, offsetMax.Z);
        var signZ = Sign();
        return new Vector3(x * signX - away.X * offsetMax.X, y, z * signZ - away.Z * offsetMax.Z);
    }

    private static float Sign() => GlobalRandom.Range(0f, 2f) > 1f ? -1f : 1f;
}
