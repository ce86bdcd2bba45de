using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The coin spout of a launcher: coin pickups that fly to the player, a metre above the launcher's foot.
public static class MinigameCoinSpawner
{
    public static CoinSpawner Add(Transform parent)
    {
        var rewards = new GameObject("Rewards");
        rewards.Transform.SetParent(parent, false);
        rewards.Transform.LocalPosition = new Vector3(0, 1, 0);
        var spawner = rewards.AddComponent<CoinSpawner>();
        spawner.transferToPlayer = true;
        spawner.defaultCurrency = new ShopManager.CurrencyItem { id = "soft", sprite = CurrencyIcons.Coin, currency = new CraftSoftCurrency { name = "CraftSoftCurrency" } };
        spawner.lootTemplate = Templates.Build(() => ResourceSprite.Create().GameObject);
        return spawner;
    }
}
