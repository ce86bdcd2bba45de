using Game.Tests.Game;
using Scenes;
using States;

namespace Game.Tests.Scenes;

/// The quest drawer opens over the left of the HUD, where the pony's gauges and level bar stand: the open drawer
/// must lie over them, not under.
public sealed class QuestDrawerCoverTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(PonyViews.LEVEL_BAR)]
    [InlineData(PonyViews.STAT_ICONS)]
    public void TheOpenDrawerCoversThePonysHudPieces(string piece)
    {
        boot.Play(boot.ToTitle());
        boot.StepFor(0.5f);
        var loaders = GameObject.FindObjectsByType<ModuleLoader>(true).ToList();
        Transform Loader(string path) => loaders.Single(l => l.path == path).Transform;
        var drawer = Loader(QuestViews.DRAWER_MODULE);
        var covered = Loader(piece);
        Assert.Same(drawer.Parent, covered.Parent);
        Assert.True(covered.GetSiblingIndex() < drawer.GetSiblingIndex(), $"{piece} is drawn over the quest drawer.");
    }
}
