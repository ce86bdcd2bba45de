/*
 * Hides the marker and optionally relocates the character when its quest is done. The base Start
 * also reports an advanced state through OnQuestUpdate, so the move can be repeated when the giver
 * is created again.
 */
namespace QuestSystems.Adventure;

/// A giver that moves elsewhere once its quest is finished.
public class QuestWorldObjectChangePosition : QuestWorldObjectBase
{
    public bool changePosition;
    public Transform? characterRoot;
    public Vector3 newPosition;

    public override void OnQuestUpdate(EQuestState currentState)
    {
        switch (currentState)
        {
            case EQuestState.done or EQuestState.afterDone:
                ChangeMarkerState(false);
                // Relative to the character's parent, not a world position.
                if (changePosition && characterRoot != null) characterRoot.LocalPosition = newPosition;
                break;
            case EQuestState.disabled:
                ChangeMarkerState(false);
                break;
        }
    }
}
