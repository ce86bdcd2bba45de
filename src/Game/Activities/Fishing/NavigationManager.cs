using Common.Utils;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Gameplay;

/// The lakes found in the current world, saved with it, each marked from afar by a sign above it and holding a
/// fishing spot on the water in its middle.
public partial class NavigationManager : Common.Managers.Manager, IGameCallbacksListener
{
    public const string PREF_KEY = "navigation.history";
    public const float MARKER_HEIGHT = 11.5f;
    public const float MARKER_HIDE_DISTANCE = 64f;

    public bool _NavigationEnable = true;
    public GameObject? navigationPointTemplate;
    public GameObject? fishingSpotTemplate;
    public List<Vector3> navigationHistory = [];
    public Transform? playerPosition;
    public readonly List<Transform> navigationTransforms = [];
    public readonly List<Transform> fishingSpots = [];
    // Only a history read from this world is written back: a launch or a world that never read it (fishing off)
    // would store an empty one over the lakes found before.
    private bool historyRead;

    public override void Init() => Get<GameCallbacksManager>()?.RegisterListener(this);

    public void LoadNavigationHistory()
    {
        if (!_NavigationEnable) return;
        var saved = UnreadableData.ReadEntry(WorldPrefs.get, PREF_KEY, text => JSONHelper.FromJson<Point>(text) is { } points && !points.Contains(null!) ? points : null,
            "The world's lake signs could not be read; the lakes are found again.");
        if (saved == null) Log.Warning("[NAVIGATION MANAGER]: Didnt find any positions history in prefs.");
        navigationHistory = [.. (saved ?? []).Select(p => new Vector3(p.x, p.y, p.z)).Distinct()];
        historyRead = true;
        ClearMarkers();
    }

    public void Add(Vector3 position)
    {
        if (!_NavigationEnable || navigationHistory.Contains(position)) return;
        navigationHistory.Add(position);
    }

    /// A known lake that grew: its sign follows its new middle.
    public void Move(int lake, Vector3 position)
    {
        if (_NavigationEnable && lake >= 0 && lake < navigationHistory.Count) navigationHistory[lake] = position;
    }

    public void SaveNavigationHistory()
    {
        if (!_NavigationEnable || !historyRead) return;
        navigationHistory = [.. navigationHistory.Distinct()];
        WorldPrefs.get.SetString(PREF_KEY, JSONHelper.ToJson([.. navigationHistory.Select(p => new Point { x = p.X, y = p.Y, z = p.Z })]));
    }

    protected override void Update()
    {
        if (!_NavigationEnable) return;
        if (playerPosition == null)
        {
            playerPosition = Camera.Main?.Transform;
            return;
        }
        UpdatePrimitives();
    }

    private void UpdatePrimitives()
    {
        for (var i = 0; i < navigationHistory.Count; i++)
        {
            PlaceFishingSpot(i);
            if (i >= navigationTransforms.Count)
            {
                if (navigationPointTemplate == null) return;
                navigationTransforms.Add(Instantiate(navigationPointTemplate).Transform);
            }
            var marker = navigationTransforms[i];
            marker.Position = navigationHistory[i] + new Vector3(0, MARKER_HEIGHT, 0);
            marker.GameObject.SetActive(Vector3.Distance(marker.Position, playerPosition!.Position) > MARKER_HIDE_DISTANCE);
        }
    }

    // The spot stays when the sign hides: the sign is for finding the lake from afar, the spot for fishing in it.
    private void PlaceFishingSpot(int lake)
    {
        if (fishingSpotTemplate == null) return;
        if (lake >= fishingSpots.Count) fishingSpots.Add(Instantiate(fishingSpotTemplate).Transform);
        var water = Tessaly.Engine.TerrainGenerator != null ? Tessaly.Engine.TerrainGenerator.waterHeight : navigationHistory[lake].Y;
        fishingSpots[lake].Position = navigationHistory[lake] with { Y = water };
    }

    private void ClearMarkers()
    {
        foreach (var marker in navigationTransforms.Concat(fishingSpots))
            if (marker != null) Destroy(marker.GameObject);
        navigationTransforms.Clear();
        fishingSpots.Clear();
    }

    public void OnGameSavedFrequent() => SaveNavigationHistory();

    public void OnGameSavedInfrequent() => SaveNavigationHistory();

    public void OnGameplayStarted()
    {
    }

    public void OnGameplayRestarted()
    {
        navigationHistory = [];
        historyRead = false;
        ClearMarkers();
    }
}
