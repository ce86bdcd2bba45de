/*
 * Fills the prefs and the data folder of a headless host, adds the wiping component and checks
 * which keys and files are left. The component has done its work by the time AddComponent returns,
 * so whatever it should find must be stored before that call.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.World;

public sealed class ClearAllDataOnStartTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(250, true)]
    [InlineData(0, false)]
    public void TheFirstStartWipesEverythingButTheCountersAndAPositiveSoftCurrency(int softCurrency, bool kept)
    {
        Prefs.SetInt("numberOfWatchedRewardedAdsBlocks", 4);
        Prefs.SetInt("sc.value", softCurrency);
        Prefs.SetString("worlds.data", "{}");
        var world = Path.Combine(WorldFolders.WorldsRoot, "w1");
        Directory.CreateDirectory(world);
        File.WriteAllText(Path.Combine(world, "seed.txt"), "1");
        File.WriteAllText(Path.Combine(Application.DataPath, "WorldsScreenshots_w1.png"), "png");
        // Lies in the same folder as the screenshot, so its survival shows that files there are
        // picked out rather than the folder emptied.
        var foreign = Path.Combine(Application.DataPath, "notes.txt");
        File.WriteAllText(foreign, "the player's own file");

        new GameObject("Wipe").AddComponent<ClearAllDataOnStart>();

        Assert.False(Prefs.HasKey("worlds.data"));
        Assert.Equal(4, Prefs.GetInt("numberOfWatchedRewardedAdsBlocks", 0));
        // Never set above; the fallback of -1 tells a missing key from the 0 the wipe has to
        // write.
        Assert.Equal(0, Prefs.GetInt("numberOfWatchedRewardedAdsClothes", -1));
        Assert.Equal(kept, Prefs.HasKey("sc.value"));
        Assert.Equal(1, Prefs.GetInt("data.cleared.for.update", 0));
        Assert.False(Directory.Exists(world));
        Assert.False(File.Exists(Path.Combine(Application.DataPath, "WorldsScreenshots_w1.png")));
        Assert.True(File.Exists(foreign));

        // With the cleared mark now at 1, data stored again has to outlive a second component.
        Prefs.SetString("worlds.data", "{}");
        new GameObject("Again").AddComponent<ClearAllDataOnStart>();
        Assert.True(Prefs.HasKey("worlds.data"));
    }
}
