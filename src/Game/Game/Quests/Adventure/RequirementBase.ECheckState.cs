/*
 * Grades what the player owns; QuestDataItem maps it to quest states.
 */
namespace QuestSystems.Adventure;

public partial class RequirementBase
{
    public enum ECheckState
    {
        hasNone = 0,
        hasSome = 1,
        hasAll = 2,
    }
}
