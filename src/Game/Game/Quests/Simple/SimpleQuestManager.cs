using Common.Managers;

namespace Gameplay;

/// The simple quest mode: each world offers the authored quests one per type, levelled up claim by claim, with
/// no daily cap; experience gained counts as glamour.
public class SimpleQuestManager : QuestManager
{
    public override void Init()
    {
        InitIndicators();
        Record.ClearAndAddWorldQuestReadyForClaimListener(RemoveIndicatorsForQuests);
        // Progress must outlive the run as in the plain mode.
        Record.JoinSaveTicks();
        worldsQuests = new SimpleWorldQuests();
        worldsQuests.Init();
        ProgressManager.onExpIncrease -= OnGlamourChange;
        ProgressManager.onExpIncrease += OnGlamourChange;
    }

    protected override void OnDestroy()
    {
        ProgressManager.onExpIncrease -= OnGlamourChange;
        base.OnDestroy();
    }

    public void OnGlamourChange(int increase, int wholeAmount) => IncreaseQuestOfType(QuestType.GetXWardrobeValue, increase);

    public override void IncreaseQuestOfType(QuestType type, int inc)
    {
        foreach (var quest in GetCurrentWorldQuests().Where(q => q.type == type).ToList()) Record.OnWorldQuestIncreased(quest, inc);
    }
}
