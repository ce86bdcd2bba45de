using Common.Gameplay;

namespace Gameplay;

/// Opens a lootbox, under the base reward's name and picture.
public class SimpleLootboxReward : Reward
{
    public SimpleLootbox? lootbox;

    public override void ClaimReward() => lootbox?.Open();
}
