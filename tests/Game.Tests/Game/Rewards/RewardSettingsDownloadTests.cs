/*
 * Runs the settings download end to end against a local backend. The handler answers first with
 * the model's address and then with the model itself, and frames are stepped until the manager
 * reports the download done. Only then are the daily reward, loot and chest modules read for the
 * values sent.
 */
using Common.Managers;
using Game.Tests.Common.Connection;
using Gameplay;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Game.Rewards;

/// The reward settings as the settings server on 127.0.0.1 delivers them.
public class RewardSettingsDownloadTests
{
    [Fact]
    public void DailyLootAndChestValuesArriveFromTheSettingsServer()
    {
        using var env = new BackendTestHost();
        // Every path but game/getSettingsURL gets the JSON, so the request to the returned address
        // needs no case of its own.
        env.Backend.Handler = r => r.Path == "game/getSettingsURL"
            ? Answer.Ok(env.Backend.BaseUrl + "model")
            : Answer.Ok("""{"daily.rewards.enable": true, "daily.rewards.rewards.2": "22;3", "loot.count.chest.rare": 4, "loot.gold.min.chest.rare": 7, "loot.gold.max.chest.rare": 7, "chest.currency.count": "25"}""");
        Platform.Storage.Prefs.SetInt("starting.policy.shown", 1);
        var model = env.StartManagers(typeof(ConnectionInfoManager), typeof(ModelManager)).GetComponentInChildren<ModelManager>()!;
        Assert.True(env.StepUntil(() => model.modelDownloaded, 10));
        Assert.True(model.GetModule<DailyRewardsModule>()!.Enable());
        // Minimum and maximum gold are both 7, so the expected amount is exact.
        var rare = model.GetModule<LootModule>()!.GetLootConfig("chest.rare");
        Assert.Equal((4, 7), (rare.itemCount, rare.goldAmount));
        Assert.Equal(25, model.GetModule<ChestSettingsModule>()!.GetChestCoins());
    }
}
