/*
 * Tells a quest reward that is an item from none.
 */
namespace QuestSystems.Adventure;

public enum ERewardType
{
    none = 0,
    ItemReward = 1,
}
