using Common.Gameplay;
using Common.Managers;
using States;

namespace Gameplay;

/// A loot chest of a rarity, opened at once or, over the daily rewards screen, once that screen has closed.
public class ChestReward : Reward
{
    public LootChestManager.Rarity rarity;

    public override void ClaimReward()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine != null && machine.IsCurrentStateA<DailyRewardsState>() && machine.currentState is DailyRewardsState daily) daily.OnFinish.Add(Open);
        else Open();
    }

    private void Open()
    {
        var chests = Manager.GetIfPresent<LootChestManager>();
        if (chests != null) chests.OpenChest(chests.GenerateChest(rarity));
    }
}
