using Common.Utils;
using Common.Managers;

namespace Gameplay;

/// Makes loot chests of a rarity: its fixed rewards and coins, then drops them.
public partial class LootChestManager : Manager
{
    public const string FreeChestStock = "free.chest";

    public List<RarityTier> raritiesDropConfig = [];

    public override void Init()
    {
    }

    private static LootModule? Loot => Manager.GetIfPresent<AbstractModelManager>()?.GetModule<LootModule>();

    /// The first free chest is ready at once; a stored stock keeps its own cooldown.
    public void InitFreeChest()
    {
        if (AutoRefreshingStock.HasItem(FreeChestStock)) return;
        AutoRefreshingStock.InitStockItem(FreeChestStock, (Loot?.GetFreeChestEveryHours() ?? 8) * 3600f, 1, 1);
    }

    public LootModule.LootConfig GetLootConfig(Rarity rarity) => Loot?.GetLootConfig("chest." + rarity.ToString().ToLowerInvariant()) ?? new LootModule.LootConfig();

    /// Distinct items of the tier's pool, its fixed rewards, then coins; nothing is granted yet. A rarity without a tier
    /// gives only coins.
    public LootChest GenerateChest(Rarity rarity)
    {
        var chest = new LootChest { rarity = rarity };
        var config = GetLootConfig(rarity);
        var tier = raritiesDropConfig.Find(t => t.rarity == rarity);
        if (tier != null)
        {
            var pool = tier.items.Where(i => i != null).Distinct().ToList();
            for (var i = 0; i < config.itemCount && pool.Count > 0; i++)
            {
                var item = Misc.Random(pool)!;
                pool.Remove(item);
                var reward = DataAsset.Create<ItemReward>();
                reward.item = item;
                reward.amount = config.itemAmount;
                reward.defaultSprite = item.itemSprite;
                chest.rewards.Add(reward);
            }
            chest.rewards.AddRange(tier.rewards.Where(r => r != null));
        }
        var shop = Manager.GetIfPresent<ShopManager>();
        if (Manager.GetIfPresent<CraftSoftCurrencyManager>() != null && shop?.GetCurrencyItem("soft") != null)
        {
            var coins = DataAsset.Create<CurrencyReward>();
            coins.amount = config.goldAmount;
            coins.key = "soft";
            coins.currency = shop.GetCurrency("soft") as CurrencyAsset;
            chest.rewards.Add(coins);
        }
        return chest;
    }

    public void OpenChest(LootChest chest) => GetComponentInChildren<AbstractLootDropBehaviour>()?.Drop(chest);
}
