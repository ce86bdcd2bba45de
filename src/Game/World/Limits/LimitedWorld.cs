using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace LimitWorld;

/// The barrier of a bounded world: hands the world's limit events to its limits and answers bounds questions.
/// A scene without one, or with no limits, is unbounded.
public class LimitedWorld : Behaviour
{
    private static LimitedWorld? current;

    /// The barrier of the loaded gameplay scene; none once its object is gone.
    public static LimitedWorld? get
    {
        get => current ? current : null;
        set => current = value;
    }

    public Limit[]? limits;
    private readonly Dictionary<EventTypeLW, List<Limit>> event2Limit = [];
    private bool? _active;

    protected override void Awake() => get = this;

    protected override void OnDestroy()
    {
        if (current == this) current = null;
        // A small world kept all its chunks; the next world lets far chunks go again unless its own barrier says not.
        Tessaly.ChunkManager.DespawnActive = true;
    }

    /// The first read builds the table of events; the answer is kept for this world.
    public bool active
    {
        get
        {
            if (_active is { } known) return known;
            InitDictionary();
            _active = event2Limit.Count > 0;
            return _active.Value;
        }
    }

    private static LimitedWorldModule? Module => Manager.GetIfPresent<ModelManager>()?.GetModule<LimitedWorldModule>();

    private static float GetInitialSize() => Module?.GetInitialSize() ?? LimitedWorldModule.DefaultInitialSize;

    private static float GetIncrement() => Module?.GetIncrement() ?? LimitedWorldModule.DefaultIncrement;

    private void InitDictionary()
    {
        event2Limit.Clear();
        if (limits == null || limits.Length == 0) return;
        var firstTime = !hasSetStart;
        foreach (var limit in limits)
        {
            if (!event2Limit.TryGetValue(limit.eventType, out var list)) event2Limit[limit.eventType] = list = [];
            list.Add(limit);
            // The limit assets outlive the scene: each world takes its own centre and size.
            limit.ForgetWorld();
            if (firstTime) limit.limitShape.Expand(Vector3.One * GetInitialSize(), false);
            _ = limit.inited;
        }
        hasSetStart = true;
        ReSetupLimits();
    }

    public void RaiseEvent(DataLW target, EventTypeLW type)
    {
        if (!event2Limit.TryGetValue(type, out var list)) return;
        foreach (var limit in list) limit.ProcessEvent(target);
    }

    public void RaiseEvent(object? target, EventTypeLW type) => RaiseEvent(new DataLW(target), type);

    public bool RaiseEventForResult(DataLW target, EventTypeLW type)
    {
        if (!active || !event2Limit.TryGetValue(type, out var list)) return true;
        foreach (var limit in list)
            if (!limit.ProcessEvent(target)) return false;
        return true;
    }

    public bool IsInBounds(Vector3 worldPoint)
    {
        if (limits == null || limits.Length == 0) return true;
        foreach (var limit in limits)
            if (!limit.InBound(worldPoint)) return false;
        return true;
    }

    public float GetRadius() => limits!.Min(limit => limit.GetRadius());

    /// Widens every limit by its share of the increment; the new sizes are stored for this world.
    public void Expand()
    {
        if (limits == null || limits.Length == 0) return;
        var step = Vector3.One * GetIncrement() / limits.Length;
        foreach (var limit in limits) limit.limitShape.Expand(step, true);
        ReSetupLimits();
    }

    public void ResetLimits()
    {
        foreach (var limit in limits ?? []) limit.ResetLimit();
    }

    public void ReSetupLimits()
    {
        foreach (var limit in limits ?? []) limit.ReSetup();
    }

    /// Whether this world's limits got their starting size.
    public static bool hasSetStart
    {
        get => Prefs.GetInt(LimitKeys.PerWorld(LimitKeys.Initialized), 0) == 1;
        set
        {
            Prefs.SetInt(LimitKeys.PerWorld(LimitKeys.Initialized), value ? 1 : 0);
            Prefs.Save();
        }
    }
}
