using System.Text;
using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Game;

/// Whatever the disk holds, the game boots to the world: each damaged file is reported, kept aside, and the
/// player's other world is not touched.
public sealed class DamagedFilesBootTests : IDisposable
{
    public enum Damage
    {
        PrefsTruncated, PrefsRandom, PrefsEmpty,
        WorldsListTruncated, WorldsListWrongType,
        RegionTruncated, RegionRandom, RegionStrayName,
        SeedUnreadable,
    }

    /// A region no world of the test reaches, so nothing but the stray file could fill it.
    private const string StrayRegionKey = "5,5,5";
    private const string StrayName = StrayRegionKey + ",.old.region.txt";

    /// A region of chunk strings the game never writes, so any write over it shows.
    private static readonly byte[] StrayRegion = FilesLoader.EncodeRegion([.. ChunkDataFiles.InitStringArray().Select(_ => "stray")]);

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private SavedWorldManager Worlds => Manager.Get<SavedWorldManager>()!;

    private string DataDir => boot.Env.DataDir;

    [Theory]
    [InlineData(Damage.PrefsTruncated, "Preferences file", "prefs.db.damaged-*")]
    [InlineData(Damage.PrefsRandom, "Preferences file", "prefs.db.damaged-*")]
    [InlineData(Damage.PrefsEmpty, "Preferences file", "prefs.db.damaged-*")]
    [InlineData(Damage.WorldsListTruncated, "The worlds list could not be read", "worlds.data.damaged-*.txt")]
    [InlineData(Damage.WorldsListWrongType, "The worlds list could not be read", "worlds.data.damaged-*.txt")]
    [InlineData(Damage.RegionTruncated, "truncated", "*,.region.txt.damaged")]
    [InlineData(Damage.RegionRandom, "is damaged", "*,.region.txt.damaged")]
    [InlineData(Damage.RegionStrayName, "is not named as a region file and is ignored", null)]
    [InlineData(Damage.SeedUnreadable, "seed file could not be read", "seed.txt.damaged")]
    public void TheGameBootsToTheWorldReportsTheDamageKeepsTheDamagedCopyAndLeavesTheOtherWorldAlone(Damage damage, string logged, string? keptCopy)
    {
        boot.Play(boot.ToTitle());
        var played = Path.GetFullPath(Worlds.GetCurrentPath());
        var startChunk = DigUnderTheStart();
        Worlds.SaveWorldAndData();
        var other = MakeOtherWorld(played);
        var before = new Dictionary<string, SortedDictionary<string, string>> { [played] = Snapshot(played), [other] = Snapshot(other) };
        // The region the dig after the restart writes into, whichever regions the spawning happened to save.
        var region = Path.Combine(played, ChunkDataFiles.GetParentRegion(startChunk) + ",.region.txt");
        Assert.True(File.Exists(region), "The start's region was not saved.");

        byte[]? spoiledRegion = null;
        boot.QuitAndStartAgain(() =>
        {
            Spoil(damage, played, region);
            if (damage is Damage.RegionTruncated or Damage.RegionRandom) spoiledRegion = File.ReadAllBytes(region);
        });
        boot.Play(boot.ToTitle());
        var lostList = damage.ToString().StartsWith("Prefs", StringComparison.Ordinal) || damage.ToString().StartsWith("WorldsList", StringComparison.Ordinal);
        var now = Path.GetFullPath(Worlds.GetCurrentPath());
        // A rebuilt list knows nothing of which world was played last; either of the two may open.
        if (!lostList) Assert.Equal(played, now);
        var untouched = now == played ? other : played;
        // The first save after the damage is what may write over a damaged file.
        DigUnderTheStart();
        Worlds.SaveWorldAndData();

        var messages = boot.Env.Logged(LogLevel.Warning).Concat(boot.Env.Logged(LogLevel.Error)).ToList();
        Assert.Contains(messages, m => m.Contains(logged, StringComparison.Ordinal));
        // A damaged region is copied aside before it is written again. When the ground under the start now lies in
        // the region below, nothing of the damaged one is saved, and the file itself still holds what it held.
        // A stray name is nothing to keep: it is never read as a region, nor written over.
        if (keptCopy == null)
        {
            Assert.Equal(StrayRegion, File.ReadAllBytes(Path.Combine(played, StrayName)));
            ChunkDataFiles.WaitForPreload();
            Assert.False(ChunkDataFiles.LoadedRegions.Contains(StrayRegionKey), "The stray file was taken for a region.");
        }
        else
        {
            var kept = Directory.GetFiles(DataDir, keptCopy, SearchOption.AllDirectories);
            if (kept.Length == 0 && spoiledRegion != null) Assert.Equal(spoiledRegion, File.ReadAllBytes(region));
            else Assert.NotEmpty(kept);
        }
        if (lostList)
        {
            Assert.Contains(messages, m => m.Contains("2 worlds recovered", StringComparison.Ordinal));
            Assert.NotNull(Worlds.GetAllWorlds().Find(w => Path.GetFullPath(w.GetPath()) == untouched));
        }
        Assert.Equal(before[untouched], Snapshot(untouched));
    }

    private static global::Tessaly.Index DigUnderTheStart()
    {
        var ground = GameBoot.GroundBelow(Engine.EngineInstance!.startPlayerPosition);
        Assert.NotNull(ground);
        var chunk = ground.chunk.ChunkIndex;
        Voxel.DestroyBlock(ground);
        return chunk;
    }

    /// A second world of the player's, made of copies of the first one's files.
    private string MakeOtherWorld(string played)
    {
        var id = Worlds.AddNewUserWorld("Other");
        var folder = Path.GetFullPath(Worlds.GetPathForWorldId(id)!);
        foreach (var file in Directory.GetFiles(played)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }

    private static SortedDictionary<string, string> Snapshot(string folder) =>
        new(Directory.GetFiles(folder).ToDictionary(f => Path.GetFileName(f), f => Convert.ToHexString(File.ReadAllBytes(f))), StringComparer.Ordinal);

    private void Spoil(Damage damage, string played, string region)
    {
        var prefs = Path.Combine(DataDir, Prefs.FileName);
        switch (damage)
        {
            case Damage.PrefsTruncated:
                File.WriteAllBytes(prefs, File.ReadAllBytes(prefs)[..(int)(new FileInfo(prefs).Length / 2)]);
                break;
            case Damage.PrefsRandom:
                File.WriteAllBytes(prefs, RandomBytes((int)new FileInfo(prefs).Length));
                break;
            case Damage.PrefsEmpty:
                File.WriteAllBytes(prefs, []);
                break;
            case Damage.WorldsListTruncated:
            case Damage.WorldsListWrongType:
                using (var store = new PrefsStore(prefs))
                {
                    var list = store.GetString("worlds.data");
                    store.SetString("worlds.data", damage == Damage.WorldsListTruncated ? list[..(list.Length / 2)] : """{"data":[{"uniqueId":5}]}""");
                    store.Save();
                }
                break;
            case Damage.RegionTruncated:
                File.WriteAllBytes(region, File.ReadAllBytes(region)[..(int)(new FileInfo(region).Length / 2)]);
                break;
            case Damage.RegionRandom:
                File.WriteAllBytes(region, RandomBytes((int)new FileInfo(region).Length));
                break;
            case Damage.RegionStrayName:
                File.WriteAllBytes(Path.Combine(played, StrayName), StrayRegion);
                break;
            case Damage.SeedUnreadable:
                File.WriteAllText(Path.Combine(played, "seed.txt"), "not a seed", Encoding.UTF8);
                break;
        }
    }

    private static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        new Random(11).NextBytes(bytes);
        return bytes;
    }
}
