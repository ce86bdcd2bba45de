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

    // The built chunk's collider tells the column is there; the cells then give the first solid block or water in it.
    private static VoxelInfo? FootingBelow(Vector3 above)
    {
        if (Engine.VoxelRaycast(above, -Vector3.UnitY, ScanHeight * 2f, ignoreTransparent: false) == null) return null;
        var cells = Engine.VoxelGridRaycast(above, -Vector3.UnitY, ScanHeight * 2f, list => list.Count > 0 && IsFooting(list[^1].GetVoxel()));
        return cells.Count > 0 && IsFooting(cells[^1].GetVoxel()) ? cells[^1] : null;
    }

    private static bool IsFooting(ushort id) =>
        id == Engine.usefulIDs.waterBlockID || Engine.GetVoxelType(id).VTransparency == Transparency.solid;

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
