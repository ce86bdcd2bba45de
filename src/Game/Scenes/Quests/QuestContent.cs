using Gameplay;
using Platform.Core;

namespace Scenes;

/// The game's own global quests, which recipes name to unlock them.
public static class QuestContent
{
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
}
