/*
 * Names the stages of a quest, each with a fixed number.
 */
namespace QuestSystems.Adventure;

public enum EQuestState
{
    disabled = 0,
    notStarted = 1,
    started = 2,
    notDone = 3,
    partiallyDone = 4,
    done = 5,
    afterDone = 6,
}
