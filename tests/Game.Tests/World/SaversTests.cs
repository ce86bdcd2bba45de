/*
 * Checks the helpers that turn game data into stored text: the serializable set and dictionary,
 * the preferences and file savers, the component that loads and stores one data object, and the
 * boolean preferences. A headless host stands in for the whole game, and the tests drive it with
 * Step and SetPaused where a saver reacts to frames or pauses. The small nested types supply
 * concrete data for the generic helpers.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.World;

public sealed class SaversTests : IDisposable
{
    [Serializable]
    public class Opened
    {
        public SerializableSet<string> chests = new();
    }

    /// <summary>
    /// Exposes the list behind the dictionary, so that a test can read and alter the pairs between
    /// the two serialization hooks.
    /// </summary>
    public class Counts : SerializableDictionary<string, int>
    {
        public List<SerializableKeyValuePair<string, int>> pairs = [];

        protected override List<SerializableKeyValuePair<string, int>> _keyValuePairs { get => pairs; set => pairs = value; }
    }

    public class Pet
    {
        public string name = "";
        public int age;
    }

    public class PetSaver : DataSaver<Pet>;

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASetIsStoredAsAListAndReadBackIntoTheSet()
    {
        var opened = new Opened();
        // GetSet hands out the live set, so adding to it changes what is serialized.
        opened.chests.GetSet().UnionWith(["a", "b"]);
        var text = JsonUtility.ToJson(opened);
        Assert.Contains("\"setItems\":[\"a\",\"b\"]", text);

        var back = JsonUtility.FromJson<Opened>(text)!;
        Assert.Equal(["a", "b"], back.chests.GetSet().Order());
        // The list serves only as the stored form: once its items are in the set it has to be
        // empty again.
        Assert.Empty(back.chests.setItems);
    }

    [Fact]
    public void ADictionaryRoundTripsThroughItsPairsAndTheLastDuplicateWins()
    {
        var counts = new Counts { ["x"] = 1, ["y"] = 2 };
        counts.OnBeforeSerialize();
        Assert.Equal(["(Key: x, Value: 1)", "(Key: y, Value: 2)"], counts.pairs.Select(p => p.ToString()));

        // The pairs are now x = 1, y = 2, x = 9. They are read in order, so 9 replaces 1 and two
        // keys remain, while the list itself keeps its three entries.
        counts.pairs.Add(new SerializableKeyValuePair<string, int>("x", 9));
        counts.OnAfterDeserialize();
        Assert.Equal(9, counts["x"]);
        Assert.Equal(2, counts.Count);
        Assert.Equal(new SerializableKeyValuePair<string, int>("x", 9), counts.pairs[2]);
    }

    [Fact]
    public void ThePreferencesSaverStoresAndFlushesAtOnce()
    {
        // Serialize only returns the text; the write to the preferences comes from the next call
        // and is read back without a step in between.
        var text = ThreadedSaver.Serialize(new List<PlayerWorlds.BoughtWorld> { new() { name = "w", timestamp = 5 } }, SerializationType.JsonHelper);
        ThreadedSaver.SerializeAndSetString(new WorldsList(), "k", SerializationType.EngineJson);
        Assert.Equal("{\"data\":[]}", Prefs.GetString("k", ""));
        Assert.Contains("\"name\"", text);
    }

    [Fact]
    public void TheFileSaverLeavesOneWholeTextWhenTwoWritesRace()
    {
        var path = Path.Combine(Application.DataPath, "places.json");
        var saver = new GameObject("FileSaver").AddComponent<ThreadedFileSaver>();
        // The lists differ in the name their entries carry, "A" or "B". A file mixed from both
        // writes would show two distinct names or fail to parse; which list wins is left open.
        var big = new WorldsList(Enumerable.Range(0, 2000).Select(i => new WorldData("a" + i, "A", "", false, false, i, false, false, "")).ToList());
        var other = new WorldsList(Enumerable.Range(0, 2000).Select(i => new WorldData("b" + i, "B", "", false, false, i, false, false, "")).ToList());
        saver.SerializeAndWriteAllText(big, path, SerializationType.EngineJson);
        saver.SerializeAndWriteAllText(other, path, SerializationType.EngineJson);

        // The writes run on workers, so the file and any leftover temporary files can be judged
        // only after they finish.
        Assert.True(Workers.Finish(TimeSpan.FromSeconds(10)));
        Assert.Empty(Directory.GetFiles(Application.DataPath, "*.tmp"));
        var stored = SavedWorldManager.ReadWorldsList(File.ReadAllText(path))!;
        Assert.Equal(2000, stored.Count);
        Assert.Single(stored.Select(w => w.name).Distinct());
    }

    [Fact]
    public void ADataSaverStartsWithDefaultsAFrameLaterAndStoresOnPauseAndReadsOnResume()
    {
        var saver = new GameObject("Pets").AddComponent<PetSaver>();
        // Adding the component loads nothing yet. The key and the callback can therefore still be
        // set here, before the first step does the loading.
        saver.prefKey = "pet";
        var loaded = 0;
        saver.gameStartDataLoaded = () => loaded++;
        Assert.Equal(0, loaded);
        host.Step();
        Assert.Equal(1, loaded);
        Assert.Equal("", saver.Data.name);

        // The callback runs before the data is written, so a change made in it is part of the
        // stored text.
        saver.gameEndDataSave = () => saver.Data.name = "Rex";
        host.SetPaused(true);
        Assert.Contains("Rex", Prefs.GetString("pet", ""));
        // Replaces the stored text during the pause. Resuming has to read it again, which drops
        // "Rex" and calls the loaded callback a second time.
        Prefs.SetString("pet", "{\"name\":\"Fido\",\"age\":3}");
        host.SetPaused(false);
        Assert.Equal(("Fido", 3), (saver.Data.name, saver.Data.age));
        Assert.Equal(2, loaded);
    }

    /// <summary>
    /// The fallback counts only when nothing is stored: a stored 0 reads as false although the
    /// fallback is true, and a stored 7 as true although it is false.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(0, true, false)]
    [InlineData(7, false, true)]
    public void PrefsBooleansReadAnyNonZeroAsTrue(int? stored, bool fallback, bool expected)
    {
        if (stored is { } value) Prefs.SetInt("flag", value);
        Assert.Equal(expected, PrefsEx.GetBool("flag", fallback));
    }
}
