using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The coin spout of a launcher or a flower bed: coin pickups that fly to the player, a metre above the launcher's foot.
public static class MinigameCoinSpawner
{
    public static CoinSpawner Add(Transform parent)
    {
        var rewards = new GameObject("Rewards");
        rewards.Transform.SetParent(parent, false);
        rewards.Transform.LocalPosition = new Vector3(0, 1, 0);
        var spawner = rewards.AddComponent<CoinSpawner>();
        spawner.transferToPlayer = true;
        spawner.defaultCurrency = Coins();
        spawner.lootTemplate = Templates.Build(() => ResourceSprite.Create().GameObject);
        return spawner;
    }

    /// The soft coins a launcher pays, with the coin picture its pickups and prize show.
    public static ShopManager.CurrencyItem Coins() =>
        new() { id = "soft", sprite = CurrencyIcons.Coin, currency = new CraftSoftCurrency { name = "CraftSoftCurrency" } };
}
