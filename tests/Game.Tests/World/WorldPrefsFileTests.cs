using Gameplay;
using Tessaly;

namespace Game.Tests.World;

public sealed class WorldPrefsFileTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public WorldPrefsFileTests()
    {
        run.Worlds.CheckSavingPath();
        Engine.UpdateWorldPath();
    }

    public void Dispose()
    {
        Engine.WorldPath = "";
        run.Dispose();
    }

    [Fact]
    public void ATickWritesTheWorldsPrefsAndTheNextEntryReadsThemBack()
    {
        WorldPrefs.get.SetInt("pets.count", 3);
        WorldPrefs.get.SetString("pets.count", "three");
        run.Callbacks.FrequentSave();

        WorldPrefs.get.SetInt("pets.count", 99);
        WorldPrefs.Load();
        Assert.Equal(3, WorldPrefs.get.GetInt("pets.count"));
        Assert.Equal("three", WorldPrefs.get.GetString("pets.count"));
        var bytes = File.ReadAllBytes(Path.Combine(run.Worlds.GetCurrentPath(), "worldprefs.txt"));
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, bytes[..3]);
    }

    [Fact]
    public void AWriteThatFailsLeavesThePreviousFileWholeAndNoPartialFileBehind()
    {
        // A name so long that the temporary file beside it cannot be made: the write fails before it replaces anything.
        var name = new string('n', 230);
        var folder = run.Worlds.GetCurrentPath();
        var loader = new FilesLoader();
        // The earlier version, as a save that went through would have left it.
        File.WriteAllText(Path.Combine(folder, name + ".txt"), "first version");

        Assert.ThrowsAny<IOException>(() => loader.SaveFile("second version", name, "", false));

        Assert.Equal("first version", loader.LoadFile("", name, false));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }
}
