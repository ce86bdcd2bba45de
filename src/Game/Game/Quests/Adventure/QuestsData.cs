using Platform.Diagnostics;

namespace QuestSystems.Adventure;

/// Every adventure quest by its number, loaded and saved through its loader.
public class QuestsData
{
    public Dictionary<int, QuestDataItem>? quests;
    public QuestLoader loader;

    public QuestsData(QuestLoader loader)
    {
        this.loader = loader;
        Dictionary<int, QuestDataItem>? loaded = [];
        quests = loader.TryToLoad(ref loaded) ? loaded : [];
    }

    public int QuestCount => quests?.Count ?? 0;

    public int[] QuestIds => quests?.Keys.ToArray() ?? [];

    public bool AddNewQuest(QuestDataItem newQuest)
    {
        quests ??= [];
        if (newQuest.questId == -1) newQuest.OverrideId(GetNewId());
        if (quests.TryAdd(newQuest.questId, newQuest)) return true;
        Log.Error($"[QuestData] : Cannot add quest (id:{newQuest.questId})! Duplicate id!");
        return false;
    }

    /// The smallest number from 0 up that no quest holds.
    public int GetNewId()
    {
        if (quests == null || quests.Count == 0) return 0;
        var id = 0;
        while (quests.ContainsKey(id)) id++;
        return id;
    }

    /// Known quests take the new definition and keep their progress; new ones join as they are.
    public void Merge(IEnumerable<QuestDataItem> otherQuests)
    {
        quests ??= [];
        foreach (var quest in otherQuests)
        {
            if (quests.TryGetValue(quest.questId, out var stored)) stored.Edit(quest);
            else quests[quest.questId] = quest;
        }
    }

    public bool HasQuest(int questId) => quests?.ContainsKey(questId) ?? false;

    public QuestDataItem? GetQuest(int questId) => quests?.GetValueOrDefault(questId);

    public void EditQuest(int questId, QuestDataItem newQuest) => GetQuest(questId)?.Edit(newQuest);

    public void DeleteQuest(int questId) => quests?.Remove(questId);

    public void Save() => Save(loader);

    public void Save(QuestLoader other) => other.Save(quests ?? []);

    public void DebugQuestData()
    {
        foreach (var quest in quests?.Values ?? Enumerable.Empty<QuestDataItem>()) Log.Info(quest.ToString());
    }

    /// Copies of the quests under way, so that screens cannot change the set.
    public List<QuestDataItem> GetActiveQuests() => (quests?.Values ?? Enumerable.Empty<QuestDataItem>())
        .Where(q => !q.QuestIsNonQuestable() && q.QuestState is EQuestState.started or EQuestState.notDone or EQuestState.partiallyDone
            or EQuestState.done or EQuestState.afterDone)
        .Select(q => q.DeepCopy()).ToList();
}
