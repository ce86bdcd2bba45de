using Common.Managers;
using Common.Utils;
using Tessaly;

namespace Gameplay.Spawning;

/// Keeps the current world's pickups and locked doors: a door asks it before it opens, a gathered pickup is saved at once.
public class GamePlayObjectsController : ComponentSingleton<GamePlayObjectsController>
{
    public WorldObjectsData? objData = new();
    public string currentWorldId = "";
    /// The people of each world of the list, by the world's place in it.
    public GameObject?[] npcTemplateGroups = [];
    public int currentWorldIndex = -1;
    public GameObject? npcGroup;

    private WorldData? world;
    private readonly GamePlayObjectsLoader loader = new("world", "gameplayObjects");
    private Dictionary<GamePlayObjectBase, ResourceSprite> pickups = [];

    protected override void Start()
    {
        base.Start();
        var worlds = Manager.Get<SavedWorldManager>();
        world = worlds?.GetCurrentWorld();
        currentWorldIndex = worlds?.currentWorldDataIndex ?? -1;
        currentWorldId = world?.uniqueId ?? "";
        LoadWorldObjects();
        // Only a world with built-in objects has locked doors; any other world's doors open for everyone.
        DoorsHoverAction.onDoorsInteract -= OnDoorOpened;
        if (objData != null) DoorsHoverAction.onDoorsInteract += OnDoorOpened;
        SpawnNpcs();
    }

    public void SpawnNpcs()
    {
        if (currentWorldIndex < 0 || currentWorldIndex >= npcTemplateGroups.Length || npcTemplateGroups[currentWorldIndex] is not { } group) return;
        npcGroup = Instantiate(group, Transform, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DoorsHoverAction.onDoorsInteract -= OnDoorOpened;
    }

    public void LoadWorldObjects()
    {
        objData = world == null ? null : loader.LoadSceneObjects(world);
        pickups = [];
        if (objData == null) return;
        foreach (var door in objData.doors) door.objectInstance = door.Spawn(Transform);
        pickups = objData.SpawnAllResources(Transform);
    }

    // A pickup the player took is gone at once, so it is marked gathered as soon as it was picked up.
    protected override void Update()
    {
        var gathered = false;
        foreach (var (record, pickup) in pickups)
        {
            if (record.isGathered || !pickup.pickedUp) continue;
            record.isGathered = true;
            gathered = true;
        }
        if (gathered) SaveWorldObjects();
    }

    /// Without data the door stays shut; a door with no record opens.
    public void OnDoorOpened(Vector3 doorPosition, Action<bool> canOpen)
    {
        if (objData == null) return;
        canOpen(objData.GetDoorData(doorPosition)?.Interact() ?? true);
    }

    public void RegisterGatheredResource(int id, GameObject pickup)
    {
        if (objData == null) return;
        var record = objData.GetResourceData(pickup);
        if (record != null) record.isGathered = true;
        SaveWorldObjects();
    }

    public void SaveWorldObjects()
    {
        if (world != null) loader.SaveSceneObjects(objData, world);
    }
}
