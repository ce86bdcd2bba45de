/*
 * Lets a step through only if its funnel has no record of it, in this run or an earlier one. The
 * record maps a funnel name to its step names and is loaded from JSON in the preferences on first
 * use. IsValid only reads it; PassedAllFilters adds the step and saves at once.
 */
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Funnels;

/// <summary>Reports each step of a funnel once per installation; remembers what was reported in the preferences.</summary>
public class NeverSendedFilter : FunnelFilter
{
    public const string PREFS_KEY = "funnel.never.sended";

    /// <summary>
    /// Keyed by funnel name, so creators with the same funnelName share one record.
    /// </summary>
    public readonly Dictionary<string, HashSet<string>> creators2Sended = [];
    public bool inited;

    public override bool IsValid(FunnelEvent? funnelEvent, FunnelCreator creator)
    {
        if (!inited) Init();
        // As a pre-filter it stops no funnel; it only loads the record.
        if (funnelEvent == null) return true;
        return !creators2Sended.TryGetValue(creator.funnelName, out var sent) || !sent.Contains(funnelEvent.Name);
    }

    public override void PassedAllFilters(FunnelEvent funnelEvent, FunnelCreator creator)
    {
        if (!inited) Init();
        if (!creators2Sended.TryGetValue(creator.funnelName, out var sent)) creators2Sended[creator.funnelName] = sent = [];
        sent.Add(funnelEvent.Name);
        Save();
    }

    public void Init()
    {
        creators2Sended.Clear();
        var text = Prefs.GetString(PREFS_KEY, "");
        if (text.Length > 0)
        {
            if (JsonReader.TryParse(text, out var tree) && tree is IDictionary<string, object?> funnels)
            {
                foreach (var (funnel, steps) in funnels)
                    creators2Sended[funnel] = steps is IEnumerable<object?> list ? [.. list.OfType<string>()] : [];
            }
            else
            {
                Log.Error("Stored funnel steps are not readable; starting afresh");
            }
        }
        // Set even after unreadable text, so the parse and its error are not repeated for each
        // step.
        inited = true;
    }

    private void Save()
    {
        // Sets are written as lists, the shape Init reads back.
        var json = JSONHelper.ToJSON(creators2Sended.ToDictionary(p => p.Key, p => p.Value.ToList()), 0, true);
        Prefs.SetString(PREFS_KEY, json);
        Prefs.Save();
    }
}
