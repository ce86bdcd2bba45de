namespace Gameplay.Spawning;

/// The pickups and doors of one world, and which pickups are gone.
[Serializable]
public class WorldObjectsData
{
    private const float DoorReach = 0.1f;

    /// The world's id: an index would name another world once a world before it is deleted.
    public string worldId = "";
    public List<GamePlayObjectBase> resources = [];
    public List<GamePlayDoorObject> doors = [];

    public void AddResource(GamePlayObjectBase record)
    {
        if (!resources.Contains(record)) resources.Add(record);
    }

    public void AddDoorObject(GamePlayDoorObject record)
    {
        if (!doors.Contains(record)) doors.Add(record);
    }

    public void RemoveDoorObject(GamePlayDoorObject record) => doors.Remove(record);

    public GamePlayObjectBase? GetResourceData(GameObject? instance) => instance == null ? null : resources.Find(r => r.objectInstance == instance);

    public GamePlayDoorObject? GetDoorData(Vector3 position) => doors.Find(d => Vector3.Distance(d.position, position) < DoorReach);

    /// Every resource record in order under the parent, and the pickup each one made; a gathered record makes none.
    public Dictionary<GamePlayObjectBase, ResourceSprite> SpawnAllResources(Transform parent)
    {
        var made = new Dictionary<GamePlayObjectBase, ResourceSprite>();
        foreach (var resource in resources)
            if (resource.Spawn(parent)?.GetComponent<ResourceSprite>() is { } pickup)
                made[resource] = pickup;
        return made;
    }
}
