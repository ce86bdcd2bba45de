namespace Gameplay;

/// The garage scene's stand: shows one model at its spawn point, the one shown before going.
public class GarageGraphics : Behaviour
{
    public const string TempSpawnPointName = "TempSpawnPoint";

    public Transform? spawnPosition;
    public GameObject? instantiatedObject;
    public Transform? tempTransform;

    public GameObject SpawnObject(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        Remove(instantiatedObject);
        instantiatedObject = Instantiate(template, spawnPosition ?? Transform);
        return instantiatedObject;
    }

    public GameObject SpawnObject(GameObject template, Vector3 position)
    {
        Remove(tempTransform?.GameObject);
        var point = new GameObject(TempSpawnPointName);
        point.Transform.Position = position;
        tempTransform = point.Transform;
        spawnPosition = tempTransform;
        return SpawnObject(template);
    }

    // Destroyed objects go after the frame is drawn: the one replaced is hidden at once, so the two never show together.
    private static void Remove(GameObject? shown)
    {
        if (shown == null) return;
        shown.SetActive(false);
        Destroy(shown);
    }

    public static void ClearTempGarage()
    {
        if (GameObject.Find(TempSpawnPointName) is { } point) Destroy(point);
    }
}
