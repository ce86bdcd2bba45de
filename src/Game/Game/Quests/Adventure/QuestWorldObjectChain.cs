/*
 * Lets one giver serve several quests by pointing the inherited questId at the first chain item
 * still open. The choice is made at start, before each use and after each quest update; -1 means
 * nothing is left to offer.
 */
namespace QuestSystems.Adventure;

/// A giver that speaks for a chain of quests, each until its quest reaches the item's switch state.
public partial class QuestWorldObjectChain : QuestWorldObjectBase
{
    public ChainItem[] questsChain = [];
    public bool forceSwitchQuest;
    public EQuestState questSwitchState = EQuestState.started;

    public override void OnUse()
    {
        // Must precede base.OnUse, which opens the dialog of whatever questId holds.
        SetCurrentQuest();
        if (questId < 0)
        {
            ChangeMarkerState(false);
            return;
        }
        base.OnUse();
    }

    protected override void Start() => SetCurrentQuest();

    public override void OnQuestUpdate(EQuestState currentState)
    {
        base.OnQuestUpdate(currentState);
        // Runs after the base, which may have hidden the marker for the finished quest; finding a
        // next quest shows it again.
        SetCurrentQuest();
        if (questId < 0) ChangeMarkerState(false);
    }

    public void SetCurrentQuest()
    {
        var manager = QuestManager;
        if (manager == null) return;
        foreach (var item in questsChain)
        {
            var quest = manager.GetQuest(item.questid);
            // Unknown, disabled and far enough advanced quests are passed over, so array order
            // decides priority.
            if (quest == null || quest.QuestState == EQuestState.disabled || quest.QuestState >= item.questSwitchState) continue;
            questId = quest.QuestId;
            ChangeMarkerState(true);
            return;
        }
        questId = -1;
    }
}
