/*
 * Claiming opens the assigned lootbox and does nothing without one; the info text is looked up
 * under the lootbox's lower-case name.
 */
using Common.Gameplay;

namespace Gameplay;

/// Opens a lootbox.
public class LootboxReward : Reward
{
    public SimpleLootbox? lootbox;

    public override void ClaimReward() => lootbox?.Open();

    public override string GetAddionalInfo() => Translate("lootbox.name." + (lootbox?.Name ?? "").ToLowerInvariant(), "LOOTBOX!");
}
