using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Tessaly;

namespace QuestSystems.Adventure;

/// Stands the adventure's objects (its portal, quest givers, slot machine) on the ground beside the start of every
/// world that has a portal, as soon as that ground is loaded, and takes them away when the world is left.
public partial class AdventureWorldObjects : Behaviour, IGameCallbacksListener
{
    /// Ground is looked for from this high above the world's start down to the world's bottom: the start's height is
    /// the same in every world, and in a low one the ground beside it lies far below.
    private const float SearchHeight = 40f;

    public List<Placement> placements = [];

    private bool waitingForGround;
    private readonly List<GameObject> placed = [];

    public IReadOnlyList<GameObject> Placed => placed;

    protected override void Start() => Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted()
    {
        Clear();
        waitingForGround = true;
    }

    public void OnGameplayRestarted()
    {
        waitingForGround = false;
        Clear();
    }

    protected override void Update()
    {
        if (!waitingForGround) return;
        if (GetComponent<PortalDataHolder>()?.CurrentEntry == null)
        {
            waitingForGround = false;
            return;
        }
        if (Engine.EngineInstance is not { } engine) return;
        var start = engine.startPlayerPosition;
        var spots = placements.Select(p => Ground(start + p.offset)).ToList();
        if (spots.Any(spot => spot == null)) return;
        waitingForGround = false;
        for (var i = 0; i < placements.Count; i++) Stand(placements[i].template, spots[i]!.Value, start);
        Log.Info($"The adventure's objects stand beside the start at {start}");
    }

    /// The top of the highest solid block or water under the point, or null until it and the cell over it are loaded.
    /// On a lake the object stands on the water, where a player reaches it, not on the bed below.
    private static Vector3? Ground(Vector3 point)
    {
        var above = false;
        var water = Engine.usefulIDs.waterBlockID;
        for (var y = (int)MathF.Round(point.Y + SearchHeight); y >= 0; y--)
        {
            var cell = Engine.PositionToVoxelInfo(new Vector3(point.X, y, point.Z));
            if (cell == null)
            {
                above = false;
                continue;
            }
            // Ground under a cell not loaded yet may lie under more ground.
            if (cell.GetVoxel() == water || cell.GetVoxel() != 0 && Engine.GetVoxelType(cell.GetVoxel()).VTransparency == Transparency.solid)
                return above ? new Vector3(point.X, y + 0.5f, point.Z) : null;
            above = true;
        }
        return null;
    }

    private void Stand(GameObject? template, Vector3 at, Vector3 facing)
    {
        if (template == null) return;
        var look = facing - at;
        var yaw = MathF.Atan2(look.X, look.Z) * 180f / MathF.PI;
        var instance = Instantiate(template, at, Quaternion.Euler(0, yaw, 0));
        instance.SetActive(true);
        placed.Add(instance);
    }

    private void Clear()
    {
        foreach (var instance in placed)
            if (instance)
                Destroy(instance);
        placed.Clear();
    }
}
