/*
 * Decorates the roadside from one endless coroutine begun in Start. Each slot of a wave holds
 * either a bridge or an object set down by PlaceObject, followed by a pause that Wait shortens as
 * GameplayState.scrollSpeed rises. The longer pause between waves is plain seconds, whatever the
 * speed.
 */
using System.Collections;
using TrafficRacer;

namespace Minigames.Racing;

/// Drops single scenery objects beside the road in waves, now and then a bridge over it.
public class EnvironmentSpawner : Behaviour
{
    public const int BRIDGE_ONE_IN = 50;
    // A stopped road would make the waits endless.
    public const float MIN_SCROLL_SPEED = 2;
    /// <summary>
    /// Compared with the copy's whole name, suffix included, so renaming a template changes whether
    /// its copies are turned.
    /// </summary>
    private static readonly string[] KeepFacing = ["tree(Clone)", "cactus(Clone)", "cactus 1(Clone)"];

    public int minObjectsPerWave = 2;
    public int maxObjectsPerWave = 5;
    public float minSpawnWait = 0.5f;
    public float maxSpawnWait = 1.5f;
    public float minWaveWait = 1;
    public float maxWaveWait = 3;
    public Vector3 spawnPos1 = new(-20, 0, 200);
    public Vector3 spawnPos2 = new(20, 0, 200);
    public int randomSpawnRange = 6;
    public GameObject[] objects = [];
    public GameObject? bridge;
    public Vector3 randomPos;
    public Vector3 spawnPos;
    public int objectsPerWave;
    public float spawnWait;
    public float waveWait;
    public Random random = new();

    protected override void Start() => StartRoutine(Waves());

    /// Seconds to the next object: the authored wait at a speed of 10, shorter on a faster road.
    public static float Wait(float authored, float scrollSpeed) => authored * 10 / MathF.Max(MIN_SCROLL_SPEED, scrollSpeed);

    private IEnumerator Waves()
    {
        while (true)
        {
            // With objectsPerWave still at its default 0, the first wave places nothing and just
            // draws the next size.
            for (var placed = 0; placed < objectsPerWave; placed++)
            {
                // A bridge takes the slot of an ordinary object and lands at z 60, nearer than the
                // scenery's default 200.
                if (bridge != null && random.Next(BRIDGE_ONE_IN) == 0) Instantiate(bridge, new Vector3(0, 0, 60), Quaternion.Identity);
                else PlaceObject();
                // The default 0.5 to 1.5 s holds at speed 10 and halves at 20; below 2 it stays at
                // five times the authored wait.
                spawnWait = Wait(minSpawnWait + random.NextSingle() * (maxSpawnWait - minSpawnWait), GameplayState.scrollSpeed);
                yield return new WaitForSeconds(spawnWait);
            }
            objectsPerWave = random.Next(minObjectsPerWave, Math.Max(minObjectsPerWave + 1, maxObjectsPerWave));
            waveWait = minWaveWait + random.NextSingle() * (maxWaveWait - minWaveWait);
            yield return new WaitForSeconds(waveWait);
        }
    }

    private void PlaceObject()
    {
        if (objects.Length == 0) return;
        var second = random.Next(2) == 1;
        spawnPos = second ? spawnPos2 : spawnPos1;
        // Whole steps with the upper end excluded: around -20 a range of 6 gives -26 to -15.
        randomPos = spawnPos + new Vector3(random.Next(-randomSpawnRange, randomSpawnRange), 0, 0);
        var copy = Instantiate(objects[random.Next(objects.Length)], randomPos, Quaternion.Identity);
        // Copies at the second position get a half turn, so both roadsides mirror each other; the
        // listed names keep their facing.
        if (second && !KeepFacing.Contains(copy.Name)) copy.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    }
}
