namespace Gameplay;

/// One world's quests, and the running number of the last quest ever added to it.
public class QuestListData
{
    public List<Quest> quests = [];
    public int questListNumber = -1;

    public void AddQuest(Quest quest)
    {
        quests.Add(quest);
        questListNumber++;
    }

    public Quest? GetQuestById(int id) => quests.Find(q => q.id == id);

    public bool IsActiveQuestOfType(QuestType type) => quests.Exists(q => q.type == type);

    public int GetMaxQueueNumber() => questListNumber;
}
