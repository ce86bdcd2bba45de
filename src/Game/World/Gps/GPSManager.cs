using System.Text.Json;
using Common.Managers;
using Platform.Diagnostics;
using Tessaly;
using UEM;

namespace Gameplay;

/// The road graph of the world being played and the guidance line along it: finds a route between the road points
/// nearest to the player and to the target, and squares off its first and last legs.
public partial class GPSManager : Manager, IGameCallbacksListener
{
    public GPSRenderer? gpsRenderer;
    public float peacefulLevel = 0.5f;
    public float morePeacefulLevel = 2f;
    private GPSRenderer? rendererInstance;
    private List<GPSPoint> _points = [];

    /// The target of the last route built, for the direction arrow.
    public Vector3 TargetPoint { get; set; }

    public IReadOnlyList<GPSPoint> points => _points;

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        UniversalEventsMagistral.Instance.RegisterForEvent<ModelDownloadedEvent>(_ => UpdateLevels(),
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    /// The edition of the game, whose delivery points are read.
    public static string Edition => Get<ConnectionInfoManager>()?.gameName ?? Common.Connection.BackendConfig.Current.GameName;

    /// The streets of the world being played, as its generator lays them: each world draws its own, and a world
    /// without streets has no roads to follow.
    public void Load()
    {
        if (Engine.TerrainGenerator is CommonTerrainGenerator generator && Get<MapManager>() is { } map) Load(StreetGraph.Build(map, generator, Engine.WorldSeed));
        else _points = [];
    }

    /// Reads a stored graph; connections are made once every point exists, and ids that match no point are skipped.
    public void Load(string? text)
    {
        _points = [];
        if (string.IsNullOrEmpty(text)) return;
        SaveGPS? graph;
        try
        {
            graph = JsonSerializer.Deserialize<SaveGPS>(text, SaveGPS.Options);
        }
        catch (JsonException e)
        {
            Log.Error("GPS: the road graph cannot be read: " + e.Message);
            return;
        }
        Load(graph);
    }

    public void Load(SaveGPS? graph)
    {
        _points = [];
        if (graph?.save == null) return;
        var loaded = graph.save.Select(record => new GPSPoint(this, new Vector3(record.x, record.y, record.z), record.name ?? "") { ID = record.id }).ToList();
        for (var i = 0; i < graph.save.Count; i++)
        foreach (var id in graph.save[i].connections ?? [])
        {
            var other = loaded.Find(p => p.ID == id);
            if (other != null) loaded[i].SetConnection(other);
        }
        _points = loaded;
    }

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted() => Load();

    public void OnGameplayRestarted() { }

    private void UpdateLevels()
    {
        var model = Get<ModelManager>()?.GetModule<ConfigModule>();
        if (model == null) return;
        var level = model.GetGPSPeacefulLevel();
        if (level > -100) peacefulLevel = level;
        var more = model.GetGPSMorePeacefulLevel();
        if (more > -100) morePeacefulLevel = more;
    }

    public GPSRenderer? GetRenderer()
    {
        if (rendererInstance == null && gpsRenderer != null) rendererInstance = Instantiate(gpsRenderer);
        return rendererInstance;
    }

    public void StartGPS(Vector3 point) => GetRenderer()?.StartGPS(point);

    public void StopGPS() => GetRenderer()?.StopGPS();

    /// The polyline from pos to target along the roads; without roads or a route just the two ends.
    public List<Vector3> GetDirections(Vector3 pos, Vector3 target)
    {
        var start = GetNearsPoint(new Vector2(pos.X, pos.Z), out _);
        if (start == null) return [pos, target];
        var goal = GetNearsPoint(new Vector2(target.X, target.Z), out _)!;
        var route = start.FindNearestPath(goal, peacefulLevel) ?? start.FindNearestPath(goal, morePeacefulLevel);
        var list = new List<Vector3> { pos };
        if (route != null) list.AddRange(route.Select(p => p.pos));
        list.Add(target);
        if (list.Count >= 3)
        {
            var v = Flat(list[2] - list[1]);
            var u = Flat(list[1] - list[0]);
            if (Vector2.Dot(v, u) < 0) list[1] = RecalculatePointToRightAngle(list[2], list[1], list[0]);
            var n = list.Count;
            list[n - 2] = RecalculatePointToRightAngle(list[n - 3], list[n - 2], list[n - 1]);
        }
        TargetPoint = target;
        return list;
    }

    private static Vector2 Flat(Vector3 v) => Vector2.Normalize(new Vector2(v.X, v.Z));

    public GPSPoint? GetNearsPoint(Vector2 pos, out float distance) => Nearest(point => Vector2.Distance(point.position, pos), out distance);

    public GPSPoint? GetNearsPoint(Vector3 pos, out float distance) => Nearest(point => Vector3.Distance(point.pos, pos), out distance);

    // Only a strictly nearer point replaces the best, so the earliest of equally near points wins.
    private GPSPoint? Nearest(Func<GPSPoint, float> distanceTo, out float distance)
    {
        GPSPoint? best = null;
        distance = float.MaxValue;
        foreach (var point in _points)
        {
            var d = distanceTo(point);
            if (d < distance)
            {
                distance = d;
                best = point;
            }
        }
        return best;
    }

    /// The foot of the perpendicular from p3 onto the line through p1 and p2, at the mean height of the three.
    /// With p1 and p2 at one spot there is no line, and p2 is the answer.
    public static Vector3 RecalculatePointToRightAngle(Vector3 p13, Vector3 p23, Vector3 p33)
    {
        var p1 = new Vector2(p13.X, p13.Z);
        var p2 = new Vector2(p23.X, p23.Z);
        var p3 = new Vector2(p33.X, p33.Z);
        var d = Vector2.Distance(p1, p2);
        if (d == 0) return p23;
        var t = (Vector2.DistanceSquared(p3, p2) - Vector2.DistanceSquared(p3, p1) - d * d) / (2 * d);
        var foot = p1 + Vector2.Normalize(p1 - p2) * t;
        return new Vector3(foot.X, (p13.Y + p23.Y + p33.Y) / 3, foot.Y);
    }

    public void AddPoint(Vector2 pos, string name) => AddPoint(new Vector3(pos.X, 0, pos.Y), name);

    public GPSPoint AddPoint(Vector3 pos, string name)
    {
        var point = new GPSPoint(this, pos, name) { ID = GPSPoint.GetNewID() };
        _points.Add(point);
        return point;
    }

    public void RemoveNearestPoint(Vector3 pos)
    {
        var nearest = GetNearsPoint(pos, out _);
        if (nearest == null) return;
        foreach (var point in _points) point.connections.Remove(nearest);
        _points.Remove(nearest);
    }

    public void RemoveAllPoints() => _points = [];

    /// The graph as stored: one record per point, in order.
    public string Save() => JsonSerializer.Serialize(new SaveGPS { save = _points.Select(GPSSave.PointToSave).ToList() }, SaveGPS.Options);
}
