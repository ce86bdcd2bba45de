using Common.Managers;
using Common.Model;
using Game.Tests.Common;
using Gameplay;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Game.Rewards;

/// A headless host with the settings model, statistics, coins and gems, levels and the reward managers, on a stopped clock.
public sealed class RewardsWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly GameObject Managers;
    public readonly RewardsManager Registry;
    public readonly StatsManager Stats;
    public readonly DailyRewardsManager Daily;
    public readonly OfflineModelManager Model;

    /// With the game's content the registry holds the game's own rewards, and its chest, lootbox and daily managers run.
    public RewardsWorld(Action<Settings>? settings = null, string? dataDir = null, DateTime? now = null, Action<GameObject>? extend = null,
        bool gameContent = false)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false, DataDir = dataDir });
        WallClock.Set(now ?? HeadlessHost.ClockStart);
        Managers = new GameObject("Managers");
        Child<GameCallbacksManager>();
        Stats = Child<StatsManager>();
        CurrencyHud.AddManagers(Managers);
        Child<ProgressManager>();
        if (gameContent)
        {
            RewardsContent.AddManagers(Managers);
        }
        else
        {
            Child<RewardsManager>().rewards = DataAsset.Create<RewardsList>();
            Child<DailyRewardsManager>();
        }
        Registry = Managers.GetComponentInChildren<RewardsManager>()!;
        Daily = Managers.GetComponentInChildren<DailyRewardsManager>()!;
        extend?.Invoke(Managers);
        // Last, so the download reaches every manager above.
        Model = Child<OfflineModelManager>();
        Model.change = settings;
        Managers.AddComponent<ManagersContainer>();
        Host.Step();
    }

    public int Coins => Manager.Get<CraftSoftCurrencyManager>()!.GetCurrencyAmount();

    public int Gems => Manager.Get<HardCurrencyManager>()!.GetCurrencyAmount();

    public T Child<T>() where T : Manager, new() => AddChild<T>(Managers);

    /// A manager under the root, where the container finds it.
    public static T AddChild<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    /// A registered reward of the kind, with its key and amount.
    public T Reward<T>(string name, string key, int amount = 1) where T : global::Common.Gameplay.Reward, new()
    {
        var reward = DataAsset.Create<T>();
        reward.Name = name;
        reward.key = key;
        reward.amount = amount;
        Registry.rewards!.availableRewards.Add(reward);
        return reward;
    }

    public void Dispose() => Host.Dispose();
}
