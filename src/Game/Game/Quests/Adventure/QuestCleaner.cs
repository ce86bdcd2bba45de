using Common.Managers;
using Tessaly;

namespace QuestSystems.Adventure;

/// A usable object that sets the adventure quests under way back to their start, up to the first one switched off.
public class QuestCleaner : InteractiveObject
{
    public override void OnUse()
    {
        base.OnUse();
        var manager = Manager.GetIfPresent<AdventureQuestManager>();
        foreach (var active in manager?.GetActiveQuestsCopy() ?? [])
        {
            var quest = manager!.GetQuest(active.QuestId);
            if (quest == null || quest.QuestState == EQuestState.disabled) return;
            quest.SetState(EQuestState.notStarted);
        }
    }
}
