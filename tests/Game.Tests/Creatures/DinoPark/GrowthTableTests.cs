/*
 * Checks when a growth table from the remote settings replaces the levels HabitatManager already
 * has. Park builds a model manager that carries the remote text next to a HabitatManager, and the
 * test then calls the download handler by hand and counts the levels.
 */
using Common.Managers;
using Game.Tests.Common;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Creatures.DinoPark;

/// The park's growth table from the remote settings: taken only when it holds steps.
public sealed class GrowthTableTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The remote text is hooked into the model manager before ManagersContainer is added, so it is
    /// in place when the managers are brought up.
    /// </summary>
    private static HabitatManager Park(string remote)
    {
        var root = new GameObject("Managers");
        var model = new GameObject(nameof(ModelManager));
        model.Transform.SetParent(root.Transform, false);
        model.AddComponent<OfflineModelManager>().change = settings => settings.SetString("dino.growth.settings", remote);
        var park = new GameObject(nameof(HabitatManager));
        park.Transform.SetParent(root.Transform, false);
        var habitats = park.AddComponent<HabitatManager>();
        root.AddComponent<ManagersContainer>();
        return habitats;
    }

    /// <summary>
    /// Empty text, an empty array and unreadable text each leave the park's single level; the last
    /// table holds two steps and replaces it.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("[]", 1)]
    [InlineData("not a table", 1)]
    [InlineData("[{\"scale\":1,\"actionsRequired\":0},{\"scale\":2,\"actionsRequired\":4}]", 2)]
    public void ARemoteTableReplacesTheParksOwnOnlyWhenItHoldsSteps(string remote, int steps)
    {
        var habitats = Park(remote);
        host.Step();

        // Passing null shows that the handler takes the table from the settings and not from its
        // argument.
        habitats.OnModelDownloaded(null!);

        Assert.Equal(steps, habitats.growthLevels.Count);
    }
}
