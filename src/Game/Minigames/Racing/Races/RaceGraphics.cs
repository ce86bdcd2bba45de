using System.Collections;
using Common.Utils;
using Platform.Physics;
using Tessaly;

namespace Minigames.Racing;

/// A race's marker in the world: walking into it opens the race's start screen.
public partial class RaceGraphics : Behaviour, ITriggerHandler
{
    public const float IgnoreFirstContactSeconds = 4f;
    public const float CooldownSeconds = 1f;
    private const float ScanHeight = 120f;
    private const float RetrySeconds = 0.5f;

    public List<RaceTypeToGraphics> raceTypesToGraphics = [];
    public Race? race;
    public float spawnTime;
    public bool triedEnter;
    public bool showingCooldown;

    protected override void Awake()
    {
        spawnTime = Time.RealtimeSinceStartup;
        triedEnter = false;
    }

    protected override void Start() => StartRoutine(StandOnGround());

    // The spots are authored for one world's ground; in another the marker stands on whatever ground is there,
    // below any leaves, once its chunk is built. Water stops it as ground does: on a lake's bed its pad is out of reach.
    private IEnumerator StandOnGround()
    {
        var above = Transform.Position + Vector3.UnitY * ScanHeight;
        VoxelInfo? ground;
        while ((ground = FootingBelow(above)) == null)
            yield return new WaitForSeconds(RetrySeconds);
        var top = Engine.VoxelInfoToPosition(ground);
        Transform.Position = new Vector3(Transform.Position.X, top.Y + 0.5f, Transform.Position.Z);
    }

    // The ground ray goes through water; the first water cell above the ground it finds is the footing instead. Land
    // above it not drawn yet may still hide the top: the marker waits for it.
    private static VoxelInfo? FootingBelow(Vector3 above)
    {
        var ground = SolidBelow(above, ScanHeight * 2f);
        if (ground == null || !ChunkManager.BuiltToTheSky(ground.chunk.ChunkIndex)) return null;
        var water = Engine.usefulIDs.waterBlockID;
        var cells = Engine.VoxelGridRaycast(above, -Vector3.UnitY, above.Y - Engine.VoxelInfoToPosition(ground).Y, list => list.Count > 0 && list[^1].GetVoxel() == water);
        return cells.Count > 0 && cells[^1].GetVoxel() == water ? cells[^1] : ground;
    }

    // Leaves and glass are passed through however many deep: under a crown two leaves thick the marker would stand
    // in the air between them.
    private static VoxelInfo? SolidBelow(Vector3 origin, float range)
    {
        while (Engine.VoxelRaycast(origin, -Vector3.UnitY, range, ignoreTransparent: false) is { } hit)
        {
            if (Engine.GetVoxelType(hit.GetVoxel()).VTransparency == Transparency.solid) return hit;
            var under = Engine.VoxelInfoToPosition(hit).Y - 0.51f;
            range -= origin.Y - under;
            origin = origin with { Y = under };
        }
        return null;
    }

    public void SetupGraphics(Race race)
    {
        this.race = race;
        if (raceTypesToGraphics.Find(t => t.raceType == race.GetType())?.graphics is { } look) Instantiate(look, Transform).SetActive(true);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Transform.ContainsTag("Player")) return;
        // A marker placed on top of the player waits for a second contact.
        if (Time.RealtimeSinceStartup - spawnTime < IgnoreFirstContactSeconds && !triedEnter)
        {
            triedEnter = true;
            return;
        }
        if (showingCooldown) return;
        StartRoutine(Cooldown());
        race?.ShowRaceWindow(Transform.Position);
    }

    private IEnumerator Cooldown()
    {
        showingCooldown = true;
        yield return new WaitForSecondsRealtime(CooldownSeconds);
        showingCooldown = false;
    }
}
