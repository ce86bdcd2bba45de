/*
 * Checks that the automatic connector picks a world during Init, without a list or a press. The
 * constructor sets up a worlds manager under a managers container, and each row then sets the
 * current index and captures the id handed to the play callback.
 */
using Common.Managers;
using Gameplay;
using Game.Tests.Common;
using Platform.Hosting;

namespace Game.Tests.World;

/// The listless choose-world view plays the next world by id at once.
public sealed class ChooseWorldAutomaticTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly SavedWorldManager worlds;

    public ChooseWorldAutomaticTests()
    {
        var managers = new GameObject("managers");
        // Kept inactive until both the worlds manager and the container are in place, then
        // switched on as a whole.
        managers.SetActive(false);
        var holder = new GameObject("worlds");
        holder.Transform.SetParent(managers.Transform, false);
        worlds = holder.AddComponent<SavedWorldManager>();
        managers.AddComponent<ManagersContainer>();
        managers.SetActive(true);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private static WorldData World(string id) => new(id, id, "", false, false, 0, false, false, "");

    [Theory]
    [InlineData(1, "b", false)]
    [InlineData(2, "c", false)]
    [InlineData(0, "a", true)]
    public void ItPlaysTheWorldAfterTheCurrentOneInIdOrder(int current, string played, bool lastOne)
    {
        // The list is out of id order on purpose. Index 1 is "a", so "b" follows; index 0 is "c",
        // the last id, so play wraps round to "a" and an error is logged.
        worlds.worlds = [World("c"), World("a"), World("b")];
        worlds.currentWorldDataIndex = current;
        var connector = new GameObject("auto").AddComponent<ChooseWorldAutomaticConnector>();
        string? chosen = null;
        using var log = new LogCapture();

        connector.Init(() => { }, _ => { }, () => { }, id => chosen = id, _ => { }, _ => { });

        Assert.Equal(played, chosen);
        Assert.Equal(lastOne ? ["Cannot load level! Not enough levels!"] : [], log.Errors);
        Assert.Empty(connector.elements);
    }
}
