using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.World;

/// The treasure chest chance of the remote settings reaches the terrain generator of the world the player enters.
public sealed class ChestChanceRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void SettingUpAWorldGivesItsGeneratorTheChestChanceOfTheSettings()
    {
        run.ToGameplay();
        Manager.Get<ModelManager>()!.GetModule<ChestSettingsModule>()!.settings.SetFloat(ChestSettingsModule.KeyProbability, 0.25f);
        var generator = (CommonTerrainGenerator)Engine.TerrainGenerator!;
        generator.chests.placeProbability = 0f;

        run.Worlds.SetTerrainGeneratorFile(run.Worlds.CurrentWorldUniqueId);

        Assert.Equal(0.25f, generator.chests.placeProbability);
    }
}
