using Gameplay.Minigames;

namespace QuestSystems.Adventure;

/// The adventure's slot machine: wins go straight into the player's resources, and each unit moves the machine's
/// own quest on.
public class SpinableMachineAdventure : SpinableMachine
{
    public QuestDataItem quest = new();

    public override void SpawnResources(int winCount, int winId)
    {
        for (var i = 0; i < winCount; i++)
        {
            new RewardBase(ERewardType.ItemReward, winId, 1).Grant(null);
            quest.UpdateState();
        }
    }
}
