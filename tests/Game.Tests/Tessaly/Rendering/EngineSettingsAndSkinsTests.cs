/*
 * Checks two things that are settled as a world starts: the minimum frame rate read from the
 * engine settings, and the block atlas a skinned world shows. Settings and skins are put in
 * through PlayWorld's extendManagers callback, so they are in place when the managers start. Other
 * tests drive GameSkinManager by hand, where PrepeareSkins must run before OnGameplayStarted.
 */
using Common.Managers;
using Game.Tests.Common;
using Game.Tests.Player;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Tessaly.Rendering;

/// The remote engine settings read at start, and worlds that carry their own block atlas.
public class EngineSettingsAndSkinsTests
{
    /// <summary>
    /// Unset is not the same as off: with neither key written the rate is 23, while an enable value
    /// of 0 gives 30.
    /// </summary>
    [Theory]
    [InlineData(null, null, 23)]
    [InlineData(0, null, 30)]
    [InlineData(1, 26, 26)]
    public void TheMinimumFrameRateComesFromTheEngineSettingsWhenTheyAreOn(int? enable, int? minimum, int expected)
    {
        using var world = new PlayWorld(extendManagers: root => PlayWorld.Child<OfflineModelManager>(root).change = settings =>
        {
            // A null leaves the key unwritten; writing 0 in its place would test the second row
            // again.
            if (enable is { } e) settings.SetInt(EngineSettingsModule.keyEnableEngineSettings, e);
            if (minimum is { } m) settings.SetInt(EngineSettingsModule.keyEngineMinTargetFPS, m);
        });
        Assert.Equal(expected, Engine.MinTargetFPS);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AWorldWithASkinShowsItsAtlasAndOthersKeepTheirs(int currentWorld, bool skinned)
    {
        using var world = new PlayWorld();
        var atlas = new Texture2D(4, 4);
        var skins = new GameObject("Skins").AddComponent<GameSkinManager>();
        // World 1 has no skin here. World 0's skin has its own texture, so falling back to it
        // could not pass for the atlas of world 2.
        skins.skins = [new GameSkin { levelId = 0, tileSet = new Texture2D(2, 2) }, new GameSkin { levelId = 2, tileSet = atlas }];
        skins.PrepeareSkins();
        // The lookup is static and shared by later tests, so it is put back in the finally block.
        var previous = GameSkinManager.currentLevelId;
        GameSkinManager.currentLevelId = () => currentWorld;
        try
        {
            skins.OnGameplayStarted();
        }
        finally
        {
            GameSkinManager.currentLevelId = previous;
        }
        Assert.Equal(skinned, Engine.ChunkManagerInstance!.tileset == atlas);
    }

    /// The world manager hands the engine its tileset when gameplay starts; for a skinned world that is the skin's.
    [Fact]
    public void AWorldsSkinIsTheTilesetItsGameplayStartsWith()
    {
        var dataDir = Directory.CreateTempSubdirectory("skins").FullName;
        try
        {
            // Starts as bilinear so that the change to point filtering, checked below, can be
            // seen.
            var atlas = new Texture2D(4, 4) { FilterMode = FilterMode.Bilinear };
            // Declared inside the try block, so the world is disposed before the finally block
            // deletes the directory it uses.
            using var world = new PlayWorld(dataDir: dataDir,
                extendManagers: root => PlayWorld.Child<GameSkinManager>(root).skins = [new GameSkin { levelId = 0, tileSet = atlas }]);

            Assert.Same(atlas, Gameplay.SavedWorldManager.Current!.GetCurrentTilesetTexture());
            Assert.Equal(FilterMode.Point, atlas.FilterMode);
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }

    [Fact]
    public void TwoSkinsForOneWorldAreASetUpError()
    {
        using var world = new VoxelWorld();
        var skins = new GameObject("Skins").AddComponent<GameSkinManager>();
        skins.skins = [new GameSkin { levelId = 1 }, new GameSkin { levelId = 1 }];
        // The clash is reported while the skins are prepared, before gameplay picks one.
        Assert.Throws<ArgumentException>(skins.PrepeareSkins);
    }
}
