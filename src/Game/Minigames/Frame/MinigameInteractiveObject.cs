using Common.Managers;
using Platform.Diagnostics;
using Tessaly;

namespace Gameplay;

/// A world object that starts a quick minigame and spills three pickups of one drawn worth on a win.
public class MinigameInteractiveObject : InteractiveObject
{
    public MiniGameExe? minigame;
    public CoinSpawner? coinSpawner;

    /// Empty pays the spawner's own currency.
    public ShopManager.CurrencyItem? currencyToSpawn;

    public bool spawnCoinsOnSuccess = true;

    public override void OnUse()
    {
        base.OnUse();
        var value = PickupValue();
        minigame?.Run(() =>
        {
            if (spawnCoinsOnSuccess && coinSpawner != null) coinSpawner.SpawnRewards(currencyToSpawn, 3, value);
        }, () => Log.Info("FAIL!"), 1, false);
    }

    private static int PickupValue()
    {
        var loot = Manager.GetIfPresent<ModelManager>()?.GetModule<LootModule>();
        return PickupValue(loot?.GetGoldAmountMin("world.coin") ?? 2, loot?.GetGoldAmountMax("world.coin") ?? 10);
    }

    /// The loot maximum is left out, unless it equals the minimum.
    public static int PickupValue(int min, int max) => max <= min ? min : GlobalRandom.Range(min, max);
}
