using Gameplay;
using Platform.Rendering;

namespace Tessaly;

/// The selection cube drawn around the aimed voxel; one for the whole app.
public class SelectedBlockGraphic : Behaviour, IGameCallbacksListener
{
    private static readonly Color DoorHighlightColor = new(1f, 0.78f, 0.2f, 1f);
    private static SelectedBlockGraphic? _instance;

    public Renderer? GetRenderer { get; set; }

    public static SelectedBlockGraphic? Instance
    {
        get
        {
            if (_instance == null) _instance = GameObject.FindFirstObjectByType<SelectedBlockGraphic>();
            if (_instance == null) _instance = new GameObject("SelectedBlockGraphic").AddComponent<SelectedBlockGraphic>();
            return _instance;
        }
    }

    /// The cube as a thin dark outline around a unit cell: one strip along every edge.
    public static SelectedBlockGraphic CreateOutline()
    {
        var holder = new GameObject("SelectedBlockGraphic");
        holder.SetActive(false);
        var line = holder.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.StartWidth = line.EndWidth = 0.02f;
        line.StartColor = line.EndColor = new Color(0.05f, 0.05f, 0.05f, 0.9f);
        var shader = Shader.Find("Unlit/Color");
        if (shader != null) line.SharedMaterial = new Material(shader) { Name = "Selection", Color = new Color(0.05f, 0.05f, 0.05f, 1f) };
        line.SetPositions(CubeEdges(0.5f));
        var cube = holder.AddComponent<SelectedBlockGraphic>();
        holder.SetActive(true);
        CreateDoorHighlight();
        return cube;
    }

    /// The outline a looked-at door or changing room shows: a cube a little larger than the cell, in a warm colour,
    /// hidden until a door's look step shows it. One for the whole app, as the cube.
    private static void CreateDoorHighlight()
    {
        if (GameObject.Find(CellObjects.DoorHighlightName) != null) return;
        var highlight = new GameObject(CellObjects.DoorHighlightName);
        var line = highlight.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.StartWidth = line.EndWidth = 0.03f;
        line.StartColor = line.EndColor = DoorHighlightColor;
        if (Shader.Find("Unlit/Color") is { } shader) line.SharedMaterial = new Material(shader) { Name = "Door highlight", Color = DoorHighlightColor };
        line.SetPositions(CubeEdges(0.53f));
        line.Enabled = false;
        DontDestroyOnLoad(highlight);
    }


    /// One line through every edge of a cube of the given half size around the origin.
    public static Vector3[] CubeEdges(float half)
    {
        Vector3 A(int i) => Corner(i, -half, half);
        Vector3 B(int i) => Corner(i, half, half);
        return [A(0), A(1), A(2), A(3), A(0), B(0), B(1), A(1), B(1), B(2), A(2), B(2), B(3), A(3), B(3), B(0)];
    }

    private static Vector3 Corner(int i, float y, float h) => i switch
    {
        0 => new Vector3(-h, y, -h),
        1 => new Vector3(h, y, -h),
        2 => new Vector3(h, y, h),
        _ => new Vector3(-h, y, h),
    };

    protected override void Awake()
    {
        var existing = _instance != null ? _instance : GameObject.FindFirstObjectByType<SelectedBlockGraphic>();
        if (existing != null && existing != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        DontDestroyOnLoad(GameObject);
        GetRenderer = GetComponent<Renderer>();
        // The cube outlives the world's scene; it must not hang in the air of the next one.
        UEM.UniversalEventsMagistral.Instance.RegisterForEvent<Events.CraftGameplayUnloadedEvent>(OnGameplayUnloaded,
            UEM.UniversalEventsMagistral.EventLifeTime.All, UEM.UniversalEventsMagistral.ListenerLifeTime.Game);
        ManagerLookup.Find<GameCallbacksManager>()?.RegisterListener(this);
    }

    private void OnGameplayUnloaded(UEM.EventContext _)
    {
        if (GetRenderer != null) GetRenderer.Enabled = false;
        CellObjects.HideDoorHighlight();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
        UEM.UniversalEventsMagistral.Instance.UnregisterForEvent<Events.CraftGameplayUnloadedEvent>(OnGameplayUnloaded);
        ManagerLookup.Find<GameCallbacksManager>()?.UnregisterObject(this);
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted()
    {
        if (GetRenderer != null) GetRenderer.Enabled = true;
    }

    public void OnGameplayRestarted()
    {
    }
}
