using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Activities.Fishing;

/// A headless host with one fishing manager of the shipped tables, registered, switched on and started.
public sealed class FishingWorld<T> : IDisposable where T : FishingManager, new()
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public T Fishing { get; }

    public FishingWorld()
    {
        var root = new GameObject("Managers");
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        Fishing = obj.AddComponent<T>();
        FishingContent.Fill(Fishing);
        // The scene's leaderboards: with no settings to switch the server rankings on, the device's own.
        var rankings = new GameObject(nameof(RankingManager));
        rankings.Transform.SetParent(root.Transform, false);
        rankings.AddComponent<RankingManager>().fallbackSocial = new GameCenterSocialPlatform();
        root.AddComponent<ManagersContainer>();
        Fishing.isFishingEnabled = true;
        Fishing.InitFishing();
    }

    public void Dispose()
    {
        PlayerData.get.Dispose();
        host.Dispose();
    }
}
