using Common.Managers;
using Platform.Diagnostics;
using Tessaly;

namespace QuestSystems.Adventure;

/// A character or thing in the world that speaks for an adventure quest: using it runs the quest's dialog, and its
/// marker goes once the quest is far enough along.
public class QuestWorldObjectBase : InteractiveObject
{
    public int questId;
    public Transform? marker;
    /// The giver leaves the world once its quest is finished.
    public bool questGiverPopOnDone;
    public EQuestState popIndicatorAtState = EQuestState.done;

    protected static AdventureQuestManager? QuestManager => Manager.GetIfPresent<AdventureQuestManager>();

    public override void OnUse()
    {
        base.OnUse();
        var manager = QuestManager;
        if (manager == null)
        {
            Log.Info("[QuestWorldObjectBase]:No manager");
            return;
        }
        manager.OnPlayerInteraction(questId, OnQuestUpdate);
    }

    /// A giver whose quest was finished in an earlier visit starts as it ended.
    protected override void Start()
    {
        var quest = QuestManager?.GetQuest(questId);
        if (quest == null) return;
        if (quest.QuestState >= popIndicatorAtState) OnQuestUpdate(quest.QuestState);
        Init();
    }

    public virtual void OnQuestUpdate(EQuestState currentState)
    {
        if (currentState == EQuestState.disabled)
        {
            ChangeMarkerState(false);
            return;
        }
        if (currentState < popIndicatorAtState) return;
        ChangeMarkerState(false);
        if (questGiverPopOnDone) GameObject.SetActive(false);
    }

    public void ChangeMarkerState(bool state) => marker?.GameObject.SetActive(state);
}
