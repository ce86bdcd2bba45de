/*
 * Fills a scroll list with one row per active quest, sorted by state and given a finished or
 * unfinished picture. Init fetches the quests from the manager and passes them to Fill.
 */
using Common.Managers;
using Platform.Rendering;
using States;

namespace QuestSystems.Adventure;

/// The adventure menu's quest page: the quests under way first, the finished ones last.
public class FillQuestDescriptionsFragment : FillScrollListFragment<QuestDataItem>
{
    /// The order quests are listed in by their state.
    public static readonly EQuestState[] StateOrder =
    [
        EQuestState.partiallyDone, EQuestState.notDone, EQuestState.started, EQuestState.notStarted, EQuestState.disabled,
        EQuestState.afterDone, EQuestState.done,
    ];

    public Sprite? unfinishedQuest;
    public Sprite? finishedQuest;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        Fill(Manager.GetIfPresent<AdventureQuestManager>()?.GetActiveQuestsCopy());
    }

    public override void Fill(List<QuestDataItem>? list)
    {
        // Null arrives when there is no manager or no quest set; the list then stays as it was.
        if (list == null || list.Count == 0) return;
        // Sorts by position in StateOrder, so partiallyDone gives 0 and done 6. Equal states keep
        // their order, and a state missing from the array would give -1 and come first.
        foreach (var quest in list.OrderBy(q => Array.IndexOf(StateOrder, q.QuestState)))
        {
            var row = InstantiateElement().GetComponent<QuestUIElement>();
            if (row == null) continue;
            row.Changedescription(quest.GenerateDescriptionTranslationKey());
            row.ChangeImage(quest.QuestState is EQuestState.done or EQuestState.afterDone ? finishedQuest : unfinishedQuest);
        }
    }
}
