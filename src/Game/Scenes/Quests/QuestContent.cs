/*
 * Supplies two separate sets of quest data. GlobalQuests builds a QuestList component on a new
 * object under the given root, with a fixed step count per quest, while WorldQuestWeights returns
 * a fresh array that pairs quest types with weights and sets no step counts.
 */
using Gameplay;
using Platform.Core;

namespace Scenes;

/// The game's own global quests, which recipes name to unlock them.
public static class QuestContent
{
    /// <summary>
    /// Each call adds another holder under root, so call it once per root; a null root throws when
    /// its transform is read.
    /// </summary>
    public static QuestList GlobalQuests(GameObject root)
    {
        var holder = new GameObject("GlobalQuests");
        holder.Transform.SetParent(root.Transform, false);
        var list = holder.AddComponent<QuestList>();
        list.quests =
        [
            new Quest { type = QuestType.PlaceBlocksAny, stepsNeeded = 20 },
            new Quest { type = QuestType.DestroyX, stepsNeeded = 20 },
            new Quest { type = QuestType.WalkDistance, stepsNeeded = 200 },
            new Quest { type = QuestType.JumpXTimes, stepsNeeded = 10 },
            new Quest { type = QuestType.ReachHeight, stepsNeeded = 40 },
            new Quest { type = QuestType.FindTreasureXTimes, stepsNeeded = 3 },
        ];
        return list;
    }

    /// What the worlds' quests ask for: things every world lets the player do.
    public static QuestManager.QuestWithWeight[] WorldQuestWeights() =>
    [
        new() { type = QuestType.PlaceBlocksAny, weight = 3 },
        new() { type = QuestType.DestroyX, weight = 3 },
        new() { type = QuestType.WalkDistance, weight = 2 },
        new() { type = QuestType.JumpXTimes, weight = 2 },
        new() { type = QuestType.FlyDistance, weight = 1 },
        new() { type = QuestType.FallX, weight = 1 },
    ];
}
