/*
 * Hides the marker and sends the giver off through its navigator once the quest is done; a
 * disabled quest only hides the marker.
 */
using Gameplay;

namespace QuestSystems.Adventure;

/// A giver that runs off once its quest is finished.
public class QuestWorldObjectRunAway : QuestWorldObjectBase
{
    public const float RUN_DISTANCE = 10f;

    public MobNavigator? mobNavigator;

    public override void OnQuestUpdate(EQuestState currentState)
    {
        switch (currentState)
        {
            case EQuestState.done or EQuestState.afterDone:
                ChangeMarkerState(false);
                // The target is 10 units along world Z from the present position, so each further
                // call moves it on.
                mobNavigator?.SetDestination(Transform.Position + Vector3.UnitZ * RUN_DISTANCE);
                break;
            case EQuestState.disabled:
                ChangeMarkerState(false);
                break;
        }
    }
}
