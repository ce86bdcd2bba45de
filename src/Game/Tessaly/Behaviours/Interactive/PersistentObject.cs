using Platform.Physics;

namespace Tessaly;

/// A world object that outlives its block for a while, and of two overlapping copies keeps the older one.
public class PersistentObject : Behaviour, ITriggerHandler
{
    public const float CHECK_FREQUENCY = 0.1f;
    private const string LayerName = "PersistentObject";

    public float resetTimer = 1f;
    public Voxel? parentVoxel;

    /// Real time since start-up when the object woke; other features order such objects by it.
    public float creationTime { get; private set; }

    public float timer;
    public bool isActive;
    public bool marked;
    public float resetMarkTimer;

    private SphereCollider? contact;

    protected override void Awake() => creationTime = Time.RealtimeSinceStartup;

    protected override void Start()
    {
        Transform.SetParent(null, worldPositionStays: true);
        timer = resetTimer;
        contact = GameObject.AddComponent<SphereCollider>();
        contact.Radius = 0.1f;
        contact.IsTrigger = true;
        GameObject.Layer = Layers.NameToLayer(LayerName) is var layer and >= 0 ? layer : Layers.Register(LayerName);
    }

    protected override void Update()
    {
        // Without a block to outlive the object simply stays.
        if (parentVoxel) CountDownWithoutBlock();
        if (!marked) return;
        if (resetMarkTimer <= 0) marked = false;
        else resetMarkTimer -= Time.DeltaTime;
    }

    private void CountDownWithoutBlock()
    {
        var cell = Engine.PositionToVoxelInfo(Transform.Position);
        if (!isActive || (cell != null && cell.GetVoxel() == parentVoxel!.index))
        {
            isActive = true;
            timer = resetTimer;
        }
        else if (timer <= 0)
        {
            Destroy(GameObject);
        }
        else
        {
            timer -= Time.DeltaTime;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (marked || other.GameObject.Layer != GameObject.Layer) return;
        var older = other.GetComponent<PersistentObject>();
        if (older == null || !older.MarkToStay(creationTime)) return;
        if (contact) contact!.Enabled = false;
        Destroy(GameObject);
    }

    /// Kept when this copy is older than the other one.
    public bool MarkToStay(float otherTime)
    {
        if (creationTime >= otherTime) return false;
        marked = true;
        resetMarkTimer = 1f;
        return true;
    }
}
