using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>As in the game: the player waits in the air until the ground below is built, then lands on it. On
/// generated land it waits just above the highest ground near its start, where the view runs out over the land and
/// the first spawn pass builds the ground's chunks at once. From far above, low ground would lie in the pass's
/// lowest chunk, which is never meshed (a mesh waits for all six neighbours), and the player would wait for ever.</summary>
public sealed class DemoLanding : Behaviour
{
    private const int SearchReach = 12;
    private const int SearchStep = 4;
    private const float AboveGround = 3f;

    /// <summary>Added before the chunk loader, so the first spawn pass starts where the player waits.</summary>
    public static void WaitForGround(PlayerMovement movement)
    {
        movement.GetComponent<CharacterController>()!.Enabled = false;
        movement.GameObject.AddComponent<DemoLanding>();
        movement.GameObject.AddComponent<WaitForWorldLoad>().distToGround = 200;
        movement.GameObject.AddComponent<ChunkLoader>();
    }

    // The world's seed and heights are known once the engine has woken.
    protected override void Update()
    {
        Enabled = false;
        Transform.Position = OverHighGround(Transform.Position);
    }

    /// <summary>Just above the highest ground near a start on generated land; elsewhere (a flat world, whose low
    /// ground the pass reaches from any start) the start itself.</summary>
    public static Vector3 OverHighGround(Vector3 start)
    {
        if (GroundHeight(start) is null) return start;
        var (height, x, z) = (int.MinValue, start.X, start.Z);
        for (var dx = -SearchReach; dx <= SearchReach; dx += SearchStep)
        for (var dz = -SearchReach; dz <= SearchReach; dz += SearchStep)
        {
            var ground = GroundHeight(start + new Vector3(dx, 0, dz))!.Value;
            if (ground > height) (height, x, z) = (ground, start.X + dx, start.Z + dz);
        }
        return new Vector3(x, height + AboveGround, z);
    }

    /// <summary>The height of the generated land's ground under a point, from the world's seed; none in a flat or a
    /// city world, whose heights the plain generator does not tell.</summary>
    public static int? GroundHeight(Vector3 point)
    {
        if (Engine.TerrainGenerator is not { } generator || generator.GetType() != typeof(CommonTerrainGenerator)) return null;
        var seed = Engine.WorldSeed;
        return generator.GetWorldHeight(new Vector3(point.X + seed, 0, point.Z + seed));
    }
}
