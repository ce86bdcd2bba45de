/*
 * Keeps a moving window of road pieces along Z. Init fills the pool and lays the first pieces,
 * then Update lays one more for each roadPartLength the car covers, until spawnRoad goes false.
 * SpawnNewRoad takes pieces from roadPool, Record files them in spawnedRoads by their floored Z,
 * and Recycle uses that key to send old ones back. SetRoadsToSpawnAmount has to come before Init,
 * because with the amount still 0 the second piece laid would already be the finish.
 */
namespace DragMinigame;

/// Lays the drag strip ahead of the player's car: a start piece, a small pool of middle pieces moved forward as the
/// car drives, and the finish piece once the race's number of pieces is reached.
public class RoadController : Behaviour
{
    public GameObject? startPartTemplate;
    public GameObject? roadPartTemplate;
    public GameObject? finishPartTemplate;
    public Transform? playerCar;
    public float roadPartLength = DragRacingGameManager.DefaultRoadPartLength;
    public int initialRoadparts = 4;
    public float despawnDistance = 4;
    public Vector3 startRoadPartPosition;
    public Transform? roadParent;
    public GameObject? startRoadInstance;
    public Transform? lastRoadPart;
    public GameObject? finishRoadInstance;
    public Queue<GameObject> roadPool = new();
    public Dictionary<int, GameObject> spawnedRoads = [];
    public float distanceToSpawn;
    public int roadsToSpawnAmount;
    public int spawnedRoadsCount;
    public bool spawnRoad;
    public bool isFlagNeeded;

    public float GetRoadPartLength() => roadPartLength;

    public void SetRoadsToSpawnAmount(int amount) => roadsToSpawnAmount = amount;

    public void Init(GameObject? start, GameObject? middle, GameObject? finish)
    {
        if (start != null) startPartTemplate = start;
        if (middle != null) roadPartTemplate = middle;
        if (finish != null) finishPartTemplate = finish;
        roadParent ??= Transform;
        if (startPartTemplate != null)
        {
            startRoadInstance = Instantiate(startPartTemplate, startRoadPartPosition, Quaternion.Identity);
            startRoadInstance.Transform.SetParent(roadParent, true);
        }
        spawnRoad = true;
        // With the default values this makes 4 + 4 = 8 pieces, parked at a height of 200 until
        // they are laid.
        int pooled = Math.Max(1, (int)MathF.Ceiling(initialRoadparts + despawnDistance));
        for (int i = 0; i < pooled && roadPartTemplate != null; i++)
        {
            var piece = Instantiate(roadPartTemplate, new Vector3(0, 200, 0), Quaternion.Identity);
            piece.Transform.SetParent(roadParent, true);
            roadPool.Enqueue(piece);
        }
        distanceToSpawn = (playerCar?.Position.Z ?? 0) + roadPartLength;
        for (int i = 0; i < initialRoadparts && spawnRoad; i++) SpawnNewRoad();
    }

    protected override void Update()
    {
        if (!spawnRoad || playerCar == null || playerCar.Position.Z < distanceToSpawn) return;
        SpawnNewRoad();
        // Stepped from the old threshold and not from the car, so overshoot doesn't build up.
        distanceToSpawn += roadPartLength;
    }

    public void SpawnNewRoad()
    {
        // Counted before the finish test, so the finish is part of the amount: 10 means nine
        // middle pieces and then the finish.
        spawnedRoadsCount++;
        if (lastRoadPart == null)
        {
            if (roadPool.Count == 0) return;
            var first = roadPool.Dequeue();
            first.Transform.Position = Vector3.Zero;
            Record(first);
            return;
        }
        // Runs before the pool is checked, so a piece freed here can be laid again in the same
        // call.
        Recycle();
        if (spawnedRoadsCount >= roadsToSpawnAmount)
        {
            // One finish piece only: nothing is laid after it, however many pieces were asked for at the start.
            isFlagNeeded = true;
            spawnRoad = false;
            if (finishPartTemplate == null) return;
            // The template's own position serves as its offset from the last middle piece.
            finishRoadInstance = Instantiate(finishPartTemplate, lastRoadPart.Position + finishPartTemplate.Transform.Position, Quaternion.Identity);
            finishRoadInstance.Transform.SetParent(roadParent, true);
            Record(finishRoadInstance);
            return;
        }
        if (roadPool.Count == 0) return;
        var piece = roadPool.Dequeue();
        piece.Transform.Position = lastRoadPart.Position + new Vector3(0, 0, roadPartLength);
        Record(piece);
    }

    private void Recycle()
    {
        // With a length of 50 and a distance of 4, a last piece at 200 gives key 0, the first
        // piece laid.
        int key = (int)MathF.Floor(lastRoadPart!.Position.Z - despawnDistance * roadPartLength);
        if (!spawnedRoads.Remove(key, out var old)) return;
        if (startRoadInstance != null)
        {
            Destroy(startRoadInstance);
            startRoadInstance = null;
        }
        roadPool.Enqueue(old);
    }

    private void Record(GameObject piece)
    {
        lastRoadPart = piece.Transform;
        spawnedRoads[(int)MathF.Floor(piece.Transform.Position.Z)] = piece;
        // A piece's spectators come alive as it is laid.
        piece.GetComponent<DragRacingRoad>()?.WakeSpectators();
    }

    public void UnloadRoad()
    {
        // Destroying a separate parent takes the pieces under it along; when the parent is this
        // object's own Transform, nothing is destroyed.
        if (roadParent != null && roadParent != Transform) Destroy(roadParent.GameObject);
    }
}
