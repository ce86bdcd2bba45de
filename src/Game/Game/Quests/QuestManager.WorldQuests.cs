using Common.Managers;

namespace Gameplay;

public partial class QuestManager
{
    public WorldsQuests? worldsQuests;
    /// The worlds draw from the weights below instead of the downloaded model's; also the local model at start.
    public bool useManagerQuests;
    public QuestWithWeight[]? questsWithWeights;
    /// Crafting quests of the manager's draw name only recipes whose object carries one of these components.
    public string[] questCraftableObjectTypes = [];

    /// Without a world list every quest belongs to one nameless world, as the quests' own world ids do.
    private static string CurrentWorldId => Manager.GetIfPresent<SavedWorldManager>()?.CurrentWorldUniqueId ?? "";

    private void InitWorldQuests()
    {
        worldsQuests = new WorldsQuests();
        worldsQuests.Init();
        var orvane = Manager.GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>()?.IsThisGameOrvane() ?? false;
        if (!orvane && useManagerQuests) worldsQuests.FakeModelInit(CurrentWorldId);
    }

    /// The world list follows the world being played, loaded on first need after a change.
    private WorldsQuests? CurrentWorldQuests
    {
        get
        {
            if (worldsQuests == null) return null;
            if (worldsQuests.CurrentList != null && worldsQuests.loadedWorldId != CurrentWorldId) worldsQuests.LoadQuestListForWorld(CurrentWorldId);
            return worldsQuests;
        }
    }

    public virtual void OnWorldChange(string id) => worldsQuests?.LoadQuestListForWorld(id);

    public void ReRollWorldQuest() => worldsQuests?.GenerateNewQuestList(CurrentWorldId);

    /// Developer help: every visible world quest finished at once.
    public void PassCurrentQuests()
    {
        foreach (var quest in GetCurrentWorldQuests()) Record.SetWorldQuestProgress(quest, quest.stepsNeeded + 10);
    }

    public bool ClaimQuest(Quest quest)
    {
        if (worldsQuests == null || !worldsQuests.OnQuestClaim(quest.GenerateWorldId())) return false;
        OnQuestDone();
        CheckMobsIndicatorState();
        // Each world counts its own claims on the rank ladder.
        if (Manager.GetIfPresent<VantorLeaderboardManager>() is { } ranks)
        {
            if (ranks.currentWorldId != CurrentWorldId) ranks.InitForWorld(CurrentWorldId);
            ranks.Increment();
        }
        return true;
    }

    public List<Quest> GetCurrentWorldQuests() => CurrentWorldQuests?.GetCurrentQuests() ?? [];

    public WorldsQuests? GetCurrentWorldQuestsObject() => CurrentWorldQuests;

    public Quest? GetWorldQuestById(int id) => CurrentWorldQuests?.GetQuestById(id);

    public void PrintWorldQuests() => worldsQuests?.PrintCurrentQuests();

    /// The marks the screens put on what the current world's quests ask for.
    public bool IsThisBlockNotified(int blockId) => CurrentWorldQuests?.IsThisNotified(blockId, ParameterType.Block) ?? false;

    public bool IsThisResourceNotified(int resourceId) => CurrentWorldQuests?.IsThisNotified(resourceId, ParameterType.Resource) ?? false;

    public bool IsThisCraftableNotified(int craftableId) => CurrentWorldQuests?.IsThisNotified(craftableId, ParameterType.Craftable) ?? false;

    private IEnumerable<Quest> WorldQuestsOf(QuestType type) => GetCurrentWorldQuests().Where(q => q.type == type).ToList();
}
