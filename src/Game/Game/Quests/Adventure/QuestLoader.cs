using System.Text.Json;
using Platform.Diagnostics;
using Platform.Storage;

namespace QuestSystems.Adventure;

/// Keeps the adventure quests in the preferences: a JSON array whose elements are each one quest's JSON text.
public class QuestLoader
{
    public const string PREFS_ADVENTURE_QUESTS_KEY = "adventureQuestData";
    /// Where stored text that could not be read whole is kept, so that the next save does not lose it for good.
    public const string DAMAGED_KEY = PREFS_ADVENTURE_QUESTS_KEY + Common.Utils.UnreadableData.KeySuffix;

    private static readonly JsonSerializerOptions Options = new();

    public virtual bool TryToLoad(ref Dictionary<int, QuestDataItem>? data)
    {
        Log.Info("[QuestLaoder] : Trying to load saved data");
        var stored = Prefs.GetString(PREFS_ADVENTURE_QUESTS_KEY, "");
        if (stored.Length == 0) return false;
        TryToParse(stored, ref data);
        return data != null;
    }

    /// A bad element is skipped, not the whole set; then the stored text is kept aside.
    public void TryToParse(string dataUnparsed, ref Dictionary<int, QuestDataItem>? data)
    {
        data ??= [];
        string[]? elements;
        try
        {
            elements = JsonSerializer.Deserialize<string[]>(dataUnparsed, Options);
        }
        catch (JsonException e)
        {
            KeepAside(dataUnparsed, e.Message);
            return;
        }
        foreach (var element in elements ?? [])
        {
            QuestDataItem? quest = null;
            try
            {
                quest = JsonSerializer.Deserialize<QuestDataItem>(element, Options);
            }
            catch (JsonException e)
            {
                KeepAside(dataUnparsed, e.Message);
            }
            if (quest == null) continue;
            if (!data.TryAdd(quest.questId, quest)) KeepAside(dataUnparsed, "two quests with the id " + quest.questId);
        }
    }

    public virtual void Save(Dictionary<int, QuestDataItem> data)
    {
        var elements = new List<string>();
        foreach (var (id, quest) in data)
        {
            var text = JsonSerializer.Serialize(quest, Options);
            Log.Info($"SERIALIZED : quest id: {id}, data: {text}");
            elements.Add(text);
        }
        Prefs.SetString(PREFS_ADVENTURE_QUESTS_KEY, JsonSerializer.Serialize(elements, Options));
        Prefs.Save();
    }

    public void DeleteAll()
    {
        Prefs.DeleteKey(PREFS_ADVENTURE_QUESTS_KEY);
        Prefs.Save();
    }

    public virtual bool UpdateQuestData(int questId) => false;

    private static void KeepAside(string stored, string why)
    {
        Common.Utils.UnreadableData.KeepPref(PREFS_ADVENTURE_QUESTS_KEY, stored, "Part of the saved adventure quests could not be read.", why);
        Prefs.Save();
    }
}
