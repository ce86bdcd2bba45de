using System.Text.Json;
using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// A world's list in the simple mode: the authored quests in their order, one per type, each offered again at the
/// next level after its claim until its maximum level.
public class SimpleWorldQuests : WorldsQuests
{
    private static QuestManager? Quests => Manager.GetIfPresent<QuestManager>();

    private static List<Quest> Premade => Quests?.GetQuestList() ?? [];

    private static string CurrentWorldId => Manager.GetIfPresent<SavedWorldManager>()?.CurrentWorldUniqueId ?? "";

    public override void Init() => LoadQuestsForCurrentWorld();

    /// The authored list is the model here; a download only reloads the world's list.
    public override bool OnDownloadModel(JsonElement model, string currentWorldId)
    {
        LoadQuestsForCurrentWorld();
        return true;
    }

    public void LoadQuestsForCurrentWorld() => LoadQuestListForWorld(CurrentWorldId);

    public override void AddRandomToQuestList(string worldId)
    {
        if (GenerateQuest() is not { } quest || currentWorldQuestList == null) return;
        currentWorldQuestList.AddQuest(quest);
        RecreateNotificationInformation();
        Quests?.CheckMobsIndicatorState();
        SaveQuestList(CurrentWorldId);
    }

    public Quest? GenerateQuest()
    {
        var premade = Premade;
        var type = GenerateType(premade);
        var prize = GetPrize(premade, type);
        var saved = LoadQuestData(type);
        var quest = new Quest(type, prize, GetStepsNeeded(premade, type, saved), 0);
        if (saved != null) quest.currentLevel = saved.currentLevel;
        var template = GetPremadeQuest(premade, type);
        return template != null && template.maxLevel > 0 && quest.currentLevel >= template.maxLevel ? null : quest;
    }

    /// The first authored type the list lacks.
    public QuestType GenerateType(List<Quest> premade) =>
        premade.Find(q => currentWorldQuestList == null || !currentWorldQuestList.IsActiveQuestOfType(q.type))?.type ?? QuestType.None;

    /// A quest with prizes of its own pays those instead of coins.
    public static int GetPrize(List<Quest> premade, QuestType type) => GetPremadeQuest(premade, type) is { specialPrizes: null } quest ? quest.Prize : 0;

    /// The world's stored quest of the type, which carries its level.
    public Quest? LoadQuestData(QuestType type)
    {
        return ReadList(questListWorldKey(CurrentWorldId))?.Find(q => q.type == type);
    }

    /// The level comes from the world's stored copy of the type: the list itself lacks the type, and an authored
    /// quest's id could match a generated quest of another type.
    public static int GetStepsNeeded(List<Quest> premade, QuestType type, Quest? saved)
    {
        if (GetPremadeQuest(premade, type) is not { } template) return 1;
        return template.stepsNeeded * ((saved?.currentLevel ?? 0) + 1);
    }

    public static Quest? GetPremadeQuest(List<Quest> premade, QuestType type) => premade.Find(q => q.type == type);

    /// Pays the level the quest was claimed at, also when the claim takes it to its last level; the list is kept
    /// both before and after the quest is replaced, so a claimed quest never comes back after a restart.
    public override bool OnQuestClaim(string id)
    {
        var list = currentWorldQuestList;
        var quest = list?.quests.Find(q => q.GenerateWorldId() == id);
        if (list == null || quest == null) return false;
        var prizes = Quests?.GetQuestFromTemplate(quest.type)?.specialPrizes;
        if (prizes == null) return false;
        var before = quest.currentLevel;
        quest.TryIncreaseLevel(id);
        if (quest.currentLevel > before) prizes.Grant(null, before);
        var world = CurrentWorldId;
        SaveQuestList(world);
        list.quests.Remove(quest);
        AddRandomToQuestList(world);
        SaveQuestList(world);
        return true;
    }
}
