using Common.Behaviours;
using Common.Pools;
using Common.Services;
using Platform.Diagnostics;
using Platform.Physics;

namespace Minigames.Racing;

/// Lays the traffic racer's road and roadside in lines of square tiles across it, with scenery drawn by chance (less
/// of it when the frame rate drops), and changes biome as the distance grows.
public class ChunkEnvironmentSpawner : Behaviour
{
    public const float CLOSE_HOUSE_PROB = 0.06f;
    public const float FAR_HOUSE_PROB = 0.01f;
    public const float RICH_ENVIRONMENT_PROB = 0.3f;
    public const float UPDATE_PROBABILITIES_EVERY = 0.5f;
    public const float TARGET_FPS = 60;
    public const string ROAD_TAG = "Road";

    public static ChunkEnvironmentSpawner? Instance { get; private set; }

    public BiomConfig[]? _BiomConfigs;
    public GameObject? leftRoad;
    public GameObject? rightRoad;
    public GameObject? roadPlane;
    public GameObject? leftHill;
    public GameObject? rightHill;
    public ElementsSection downLeft = new();
    public ElementsSection upLeft = new();
    public ElementsSection downRight = new();
    public ElementsSection upRight = new();
    public int hillsHeight = 14;
    public int chunksBeforeHills = 1;
    public int chunksAfterHills = 2;
    public int chunkSize = 16;
    public float despawnZ;
    public float spawnZ = 200;
    public float closeHouseProb;
    public float farHouseProb;
    public float richEnvProb;
    public float nextProbabilitiesUpdate;
    public int _BiomIndex;
    public GameObject? road;
    private GameObject? roadCollider;
    public bool separateLeftAndRight;
    public bool separateDownAndUp;
    public Random random = new();

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        // Not a child: the spawner's children are its tiles.
        roadCollider = new GameObject("Road collider") { Tag = ROAD_TAG };
        roadCollider.Transform.Position = new Vector3(0, 0, 50);
        roadCollider.AddComponent<BoxCollider>().Size = new Vector3(2 * chunkSize, 0.01f, 100);
        SetupBioms();
        if ((Biom.RoadPlane ?? roadPlane) is { } plane) road = Instantiate(plane, new Vector3(0, 0, 90), Quaternion.Identity);
        (closeHouseProb, farHouseProb, richEnvProb) = (CLOSE_HOUSE_PROB, FAR_HOUSE_PROB, RICH_ENVIRONMENT_PROB);
    }

    protected override void OnDestroy()
    {
        if (road) Destroy(road);
        if (roadCollider) Destroy(roadCollider);
        if (Instance == this) Instance = null;
    }

    // Without authored biomes the fallback fields make the only one.
    private void SetupBioms()
    {
        if (_BiomConfigs is not { Length: > 0 })
        {
            var fallback = DataAsset.Create<BiomConfig>();
            (fallback.LeftRoad, fallback.RightRoad, fallback.LeftHill, fallback.RightHill) = (leftRoad, rightRoad, leftHill, rightHill);
            (fallback.DownLeft, fallback.UpLeft, fallback.DownRight, fallback.UpRight) = (downLeft, upLeft, downRight, upRight);
            _BiomConfigs = [fallback];
        }
        _BiomIndex = _BiomConfigs.Length < 2 ? 0 : random.Next(_BiomConfigs.Length);
    }

    private BiomConfig Biom => _BiomConfigs![_BiomIndex];

    public void IncreaseBiom()
    {
        var count = _BiomConfigs?.Length ?? 0;
        _BiomIndex = count == 0 ? 0 : (_BiomIndex + 1) % count;
        Log.Info("Biom index " + _BiomIndex);
    }

    protected override void Update()
    {
        if (Time.Elapsed > nextProbabilitiesUpdate)
        {
            nextProbabilitiesUpdate = Time.Elapsed + UPDATE_PROBABILITIES_EVERY;
            UpdateProbabilities(AvgFPS.getQuietly?.fps ?? TARGET_FPS);
        }
        var furthest = float.MinValue;
        foreach (var child in Transform) furthest = MathF.Max(furthest, child.Position.Z + chunkSize / 2);
        if (furthest < spawnZ) SpawnLine(MathF.Max(furthest, despawnZ));
    }

    /// Scenery thins to a tenth between 60 and 50 frames a second.
    public void UpdateProbabilities(float fps)
    {
        var k = Math.Clamp((TARGET_FPS - fps) / 10, 0, 1);
        closeHouseProb = float.Lerp(CLOSE_HOUSE_PROB, CLOSE_HOUSE_PROB / 10, k);
        farHouseProb = float.Lerp(FAR_HOUSE_PROB, FAR_HOUSE_PROB / 10, k);
        richEnvProb = float.Lerp(RICH_ENVIRONMENT_PROB, RICH_ENVIRONMENT_PROB / 10, k);
    }

    /// The x of a column's centre; the two road halves are a unit apart.
    public float ColumnX(int i) => (i >= 0 ? 0.5f : -0.5f) + chunkSize * 0.5f + i * chunkSize;

    /// One line of tiles across the road, from the far left hills to the far right.
    public void SpawnLine(float z0)
    {
        var a = chunksBeforeHills + chunksAfterHills;
        var left = -(chunksBeforeHills + 2);
        var right = chunksBeforeHills + 1;
        for (var i = -(a + 2); i <= a + 1; i++)
        {
            var position = new Vector3(ColumnX(i), chunkSize * 0.5f, z0 + chunkSize / 2);
            var rightSide = separateLeftAndRight && i > 0;
            if (i < left || i > right) Place(Scenery(true, rightSide), position + new Vector3(0, hillsHeight, 0));
            else if (i == left || i == right)
            {
                var extra = i == left ? Biom.AdditionalLeftHill : Biom.AdditionalRightHill;
                // A biome that lists no alternatives at all is broken: the rest of this line stays empty.
                if (extra == null) return;
                Place(extra.Length > 0 ? extra[random.Next(extra.Length)] : i == left ? Biom.LeftHill : Biom.RightHill, position);
            }
            else if (i == -1) Place(Biom.LeftRoad, position);
            else if (i == 0) Place(Biom.RightRoad, position);
            else Place(Scenery(false, rightSide), position);
        }
    }

    private GameObject? Scenery(bool hills, bool rightSide)
    {
        var section = hills && separateDownAndUp ? rightSide ? Biom.UpRight : Biom.UpLeft : rightSide ? Biom.DownRight : Biom.DownLeft;
        var elements = random.NextSingle() < (hills ? farHouseProb : closeHouseProb) ? section.RichElements
            : random.NextSingle() < richEnvProb ? section.MediumElements : section.CheapElements;
        return elements.Length == 0 ? null : elements[random.Next(elements.Length)];
    }

    private void Place(GameObject? template, Vector3 position)
    {
        if (template == null) return;
        var copy = template.Spawn(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, Yaw(template, position.X) * MathF.PI / 180), template.Name);
        copy.Transform.SetParent(Transform, true);
    }

    /// Tiles face the road from both sides unless they keep still or turn at random.
    public float Yaw(GameObject template, float x)
    {
        var move = template.GetComponent<MoveObject>();
        if (move?.dontRotate == true) return 0;
        if (move?.randomRotation == true) return 90 * random.Next(4);
        return x < 0 ? 180 : 0;
    }
}
