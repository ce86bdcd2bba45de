using Common.Managers;

namespace Gameplay;

/// An amount of gems rolled from a chest's loot settings; the rolled amount stays for the claim screen.
public class CurrencyChestReward : CurrencyReward
{
    public LootChestManager.Rarity chestCategory;
    public int minAmount = 1;
    public int maxAmount = 3;

    public override void ClaimReward()
    {
        var loot = Manager.GetIfPresent<AbstractModelManager>()?.GetModule<LootModule>();
        minAmount = loot?.GetHardCurrencyAmountMin(chestCategory) ?? 0;
        maxAmount = loot?.GetHardCurrencyAmountMax(chestCategory) ?? 0;
        amount = LootModule.Draw(minAmount, maxAmount);
        base.ClaimReward();
    }
}
