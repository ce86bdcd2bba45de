/*
 * Names the kinds of quest requirement, here just gathering items.
 */
namespace QuestSystems.Adventure;

public enum ERequirementType
{
    gatherItems = 0,
}
