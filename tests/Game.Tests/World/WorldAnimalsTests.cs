/*
 * Follows MobsManager.spawnConfigs while SetAnimals is called with different world ids. Ids found
 * among the downloaders take their animals from the downloaded world; "world1" has no downloader
 * and stands for the other worlds.
 */
using Common.Managers;
using Gameplay;

namespace Game.Tests.World;

/// A downloaded world's own animals replace the game's while it is played, none when it lists none; every other world
/// gets the game's back.
public sealed class WorldAnimalsTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ADownloadedWorldSpawnsTheAnimalsItListsAndOtherWorldsTheGamesOwn()
    {
        var mobs = Manager.Get<MobsManager>()!;
        // Copied to a list at once: a lazy query would read the configs after they had been
        // replaced.
        var own = mobs.spawnConfigs.Select(c => c.template!.Name).ToList();
        Assert.NotEmpty(own);
        var kind = own[0];
        var listed = new GameObject("Listed").AddComponent<WorldDownloader>();
        // The kind is one the game already spawns, and the 2 and 3 must come back as the spawn
        // count range.
        listed.downloadedWorld = new SavedWorldManager.DownloadWorld { animals = [new SavedWorldManager.Animal(kind, 1, 2, 3, 0)] };
        var empty = new GameObject("Empty").AddComponent<WorldDownloader>();
        empty.downloadedWorld = new SavedWorldManager.DownloadWorld();
        run.Worlds.downloaders = new() { ["listed"] = listed, ["empty"] = empty };

        run.Worlds.SetAnimals("listed");
        Assert.Equal([(kind, 2, 3)], mobs.spawnConfigs.Select(c => (c.template!.Name, c.spawnCountFrom, c.spawnCountTo)));

        run.Worlds.SetAnimals("empty");
        Assert.Empty(mobs.spawnConfigs);

        // Swaps the animals again first, so that "world1" has something to undo.
        run.Worlds.SetAnimals("listed");
        run.Worlds.SetAnimals("world1");
        Assert.Equal(own, mobs.spawnConfigs.Select(c => c.template!.Name));
    }
}
