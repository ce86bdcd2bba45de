/*
 * Stored due times and live events meet here by type name and unique key. Init loads the stored
 * times into a waiting list, and RegisterEvent lets a matching one replace the time the new event
 * brought along. Tick walks the live events from the earliest and stops at the first that is not
 * yet due, so it relies on their order by ticks; registering and rescheduling both end in a sort
 * for that reason.
 */
using Common.Managers;
using Platform.Core;
using Platform.Storage;

namespace Gameplay;

/// Fires timed events on the wall clock; an event that fell due while the game was closed fires once with the
/// number of periods that passed, as soon as its owner registers it again.
public class TimeManager : Manager
{
    public const string SaveKey = "Time.Manager.Events.Data";

    [Serializable]
    public class TimeEventSaveItem
    {
        public string key = "";
        public long ticks;
        public string type = "";
    }

    [Serializable]
    public class TimeEventSave
    {
        public List<TimeEventSaveItem> list = [];
    }

    /// <summary>
    /// Loaded times that no registered event has claimed yet; an entry leaves the list when it is
    /// claimed, so it is applied only once.
    /// </summary>
    private List<TimeEventSaveItem> _saveList = [];
    public readonly List<TimeEvent> timeEvents = [];

    public override void Init() => Load();

    /// <summary>
    /// Part of the stored identity of an event: renaming or moving its class breaks the match with
    /// times already saved.
    /// </summary>
    private static string TypeName(TimeEvent e) => e.GetType().FullName ?? e.GetType().Name;

    public void Load()
    {
        var stored = Common.Utils.UnreadableData.ReadPref(SaveKey, text => JsonUtility.FromJson<TimeEventSave>(text)?.list,
            "The timed events (the pay day among them) could not be read; they start again.");
        if (stored != null) _saveList = stored;
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = _saveList.Count - 1; i >= 0; i--)
        {
            var item = _saveList[i];
            var owner = timeEvents.FirstOrDefault(e => TypeName(e) == item.type && e.uniqueKey == item.key);
            if (owner == null) continue;
            owner.ticks = item.ticks;
            _saveList.RemoveAt(i);
        }
    }

    public void RegisterEvent(TimeEvent timeEvent, bool uniqueEvent, bool force)
    {
        ArgumentNullException.ThrowIfNull(timeEvent);
        // Compares exact types, not keys: without force the event already there stays and the
        // newcomer is dropped.
        if (uniqueEvent && timeEvents.Any(e => e.GetType() == timeEvent.GetType()))
        {
            if (!force) return;
            timeEvents.RemoveAll(e => e.GetType() == timeEvent.GetType());
        }
        var saved = _saveList.FindIndex(item => item.type == TypeName(timeEvent) && item.key == timeEvent.uniqueKey);
        if (saved >= 0)
        {
            timeEvent.ticks = _saveList[saved].ticks;
            _saveList.RemoveAt(saved);
        }
        timeEvents.Add(timeEvent);
        Sort();
        Save();
    }

    public void RegisterEvent(List<TimeEvent> tes, bool uniqueEvent)
    {
        ArgumentNullException.ThrowIfNull(tes);
        var types = tes.Select(e => e.GetType()).ToHashSet();
        timeEvents.RemoveAll(e => types.Contains(e.GetType()));
        foreach (var e in tes) RegisterEvent(e, true, false);
    }

    public void UnregisterEventsType(Type type)
    {
        timeEvents.RemoveAll(e => e.GetType() == type);
        Save();
    }

    public List<T> GetTimeEvents<T>() where T : TimeEvent => [.. timeEvents.OfType<T>()];

    public T? GetTimeEvent<T>() where T : TimeEvent => timeEvents.OfType<T>().FirstOrDefault();

    public void Save()
    {
        var save = new TimeEventSave { list = [.. timeEvents.Select(e => new TimeEventSaveItem { key = e.uniqueKey, ticks = e.ticks, type = TypeName(e) })] };
        ThreadedSaver.SerializeAndSetString(save, SaveKey, SerializationType.EngineJson);
    }

    // A stable sort: events of one moment keep the order they came in.
    private void Sort()
    {
        var sorted = timeEvents.OrderBy(e => e.ticks).ToList();
        timeEvents.Clear();
        timeEvents.AddRange(sorted);
    }

    protected override void Update() => Tick();

    /// Fires what is due: a repeating event once with every period that passed, then at its next period boundary.
    public void Tick()
    {
        var now = WallClock.UtcNow.Ticks;
        var removal = new List<TimeEvent>();
        var resort = false;
        var changed = false;
        for (var i = 0; i < timeEvents.Count; i++)
        {
            var e = timeEvents[i];
            // The list is sorted, so nothing after this event can be due either.
            if (e.ticks >= now) break;
            if (e.repetitive)
            {
                var periods = (now - e.ticks) / e.RepetitiveTicks;
                // The extra one counts the due moment itself. With a 60-second period and an event
                // 150 seconds late, periods is 2 and n is 3, which moves the time on by 180
                // seconds, to 30 seconds from now.
                var n = (int)Math.Clamp(periods + 1, 0, int.MaxValue);
                e.MakeAction(n);
                e.ticks += n * e.RepetitiveTicks;
                resort = true;
            }
            else
            {
                e.MakeAction(1);
                removal.Add(e);
            }
            changed = true;
        }
        // Removing and sorting wait until the loop is over, since either would shift the events
        // under its index.
        foreach (var e in removal) timeEvents.Remove(e);
        if (resort) Sort();
        if (changed) Save();
    }
}
