/*
 * Takes a SafeModel through first start, download, save and restart. The tests hand a parsed JSON
 * tree straight to OnModelDownloaded, which merges it into the settings, saves it and runs the
 * callback given to StartDownloadFromServer. The saved copy lives in the PrefsToSettings store,
 * which some tests also write or read directly. To see what was saved, a test calls Restart on the
 * host and then builds a second model, which loads the store again.
 */
using Common.Model;
using Common.Utils;
using Game.Tests.Common.Connection;
using Platform.Diagnostics;
using Platform.Storage;

namespace Game.Tests.Common.Model;

public class SafeModelTests
{
    /// <summary>
    /// The new key is added under the same version 8, so the identifier stays the same and a copy
    /// saved without the key still counts as this model's.
    /// </summary>
    private static ModelDescription Description(bool withNewKey = false)
    {
        var d = new ModelDescription(8);
        d.AddDescription("speed", 1.5f, ValueRange.Factor);
        d.AddDescription("lives", 3, ValueRange.Count);
        d.AddDescription("music", true);
        d.AddDescription("title", "Blocks");
        if (withNewKey) d.AddDescription("added.later", 7, ValueRange.Count);
        return d;
    }

    /// <summary>
    /// Name and version are the same for each model built here, so one built after a restart finds
    /// the copy its predecessor saved.
    /// </summary>
    private static SafeModel Model(SafeModel.Mode mode = SafeModel.Mode.TWO_STEPS_SETTINGS, bool withNewKey = false) =>
        new("game", "http://127.0.0.1/", Description(withNewKey), mode);

    private static object? Tree(string json) => JsonReader.Parse(json);

    [Fact]
    public void FirstRunStartsFromTheDeclaredDefaults()
    {
        using var env = new BackendTestHost(serverDown: true);
        var model = Model();
        Assert.Equal(1.5f, model.settings.GetFloat("speed"));
        Assert.Equal(3, model.settings.GetInt("lives"));
        Assert.True(model.settings.GetBool("music"));
        Assert.Equal("Blocks", model.settings.GetString("title"));
    }

    [Fact]
    public void ADownloadIsMergedSavedAndReloadedAtTheNextStart()
    {
        using var env = new BackendTestHost(serverDown: true);
        var model = Model();
        var calls = 0;
        model.StartDownloadFromServer(new GameObject("host").AddComponent<Probe>(), () => calls++);
        // Speed arrives as text and music as a number, yet they are read back as float and bool,
        // because the declared type decides the conversion. The undeclared "extra" is kept as text
        // in this mode.
        model.OnModelDownloaded(Tree("""{"speed": "2.5", "lives": 9, "music": 0, "extra": "x"}"""));
        Assert.Equal(1, calls);
        Assert.Equal(2.5f, model.settings.GetFloat("speed"));
        Assert.Equal("x", model.settings.GetString("extra"));

        env.Restart();
        var next = Model();
        Assert.Equal(2.5f, next.settings.GetFloat("speed"));
        Assert.Equal(9, next.settings.GetInt("lives"));
        Assert.False(next.settings.GetBool("music"));
        Assert.False(next.settings.HasKey("extra")); // only declared keys come back from the saved copy
    }

    [Fact]
    public void AKeyDeclaredSinceTheSaveTakesItsDefault()
    {
        using var env = new BackendTestHost(serverDown: true);
        Model().OnModelDownloaded(Tree("""{"lives": 4}"""));
        env.Restart();
        // The saved copy has lives 4 but no added.later, so the default 7 fills only the gap and
        // leaves the saved value alone.
        var next = Model(withNewKey: true);
        Assert.Equal(7, next.settings.GetInt("added.later"));
        Assert.Equal(4, next.settings.GetInt("lives"));
    }

    /// <summary>
    /// The override flag counts both as text and as a number.
    /// </summary>
    [Theory]
    [InlineData("""{"override.settings.local": "1", "lives": 99}""")]
    [InlineData("""{"override.settings.local": 1, "lives": 99}""")]
    public void ALocalOverrideKeepsTheSettingsButStillSavesAndCallsBack(string json)
    {
        using var env = new BackendTestHost(serverDown: true);
        var model = Model();
        var called = false;
        model.StartDownloadFromServer(new GameObject("host").AddComponent<Probe>(), () => called = true);
        model.OnModelDownloaded(Tree(json));
        // The downloaded 99 is ignored and the default 3 stays, but the callback and the saved
        // mark must still come, or a caller waiting for the download would never go on.
        Assert.Equal(3, model.settings.GetInt("lives"));
        Assert.True(called);
        Assert.True(env.LoggedContaining(LogLevel.Error, "Settings overridden by local"));
        // A fresh description is passed here, so the saved mark is found by the identifier and not
        // by the instance.
        Assert.True(PrefsToSettings.HasSavedModelDataFor(Description()));
    }

    [Fact]
    public void ContentModelsOnlyUpdateKeysAlreadyPresent()
    {
        using var env = new BackendTestHost(serverDown: true);
        // In this mode lives can change because the defaults already put it in the settings. The
        // unknown key is dropped with a warning, where the two-step mode would have added it.
        var model = Model(SafeModel.Mode.GET_CONTENT);
        model.OnModelDownloaded(Tree("""{"lives": 5, "unknown": "u"}"""));
        Assert.Equal(5, model.settings.GetInt("lives"));
        Assert.False(model.settings.HasKey("unknown"));
        Assert.True(env.LoggedContaining(LogLevel.Warning, "Key unknown undefined in model!"));
    }

    [Fact]
    public void AValueOfTheWrongTypeTakesItsDefaultAndTheRestOfTheDownloadIsMergedAndSaved()
    {
        using var env = new BackendTestHost(serverDown: true);
        var model = Model();
        // With 9 in the saved copy, the 3 expected below can only be the declared default and not
        // the last saved value.
        model.SaveSettings(Saved(lives: 9));
        var called = false;
        model.StartDownloadFromServer(new GameObject("host").AddComponent<Probe>(), () => called = true);
        // The whole number 4 is accepted for the float speed, but 2.5 cannot be an int, so lives
        // falls back to 3 both in memory and in the store, with a single warning.
        model.OnModelDownloaded(Tree("""{"speed": 4, "lives": 2.5}"""));
        Assert.True(called);
        Assert.Equal((4f, 3), (model.settings.GetFloat("speed"), model.settings.GetInt("lives")));
        Assert.Equal(3, PrefsToSettings.GetInt("lives"));
        Assert.Single(env.Logged(LogLevel.Warning), w => w.Contains("Setting lives from the server (2.5)", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row spoils one value and leaves the other equal to its default, so both rows expect the
    /// same pair.
    /// </summary>
    [Theory]
    [InlineData(5000, 1.5f)]
    [InlineData(3, float.NaN)]
    public void ASavedCopyOutsideTheRangesIsReadAsTheDefaults(int lives, float speed)
    {
        using var env = new BackendTestHost(serverDown: true);
        PrefsToSettings.SetInt("lives", lives);
        PrefsToSettings.SetFloat("speed", speed);
        // The values above went straight into the store, past the model. This call marks them as a
        // saved copy for the description, so that the model reads them and has something to
        // reject.
        PrefsToSettings.SavedModelDataFor(Description());
        var model = Model();
        Assert.Equal((1.5f, 3), (model.settings.GetFloat("speed"), model.settings.GetInt("lives")));
        Assert.Single(env.Logged(LogLevel.Warning), w => w.Contains("from the saved copy", StringComparison.Ordinal));
    }

    private static Settings Saved(int lives)
    {
        var settings = new Settings();
        settings.SetInt("lives", lives);
        return settings;
    }

    [Fact]
    public void AnAbsentTreeMergesNothingButCountsAsHandled()
    {
        using var env = new BackendTestHost(serverDown: true);
        var model = Model(SafeModel.Mode.GET_CONTENT);
        var called = false;
        model.StartDownloadFromServer(new GameObject("host").AddComponent<Probe>(), () => called = true);
        // A null tree is not treated as a failure: the callback runs and the defaults stay as they
        // were.
        model.OnModelDownloaded(null);
        Assert.True(called);
        Assert.Equal(3, model.settings.GetInt("lives"));
    }

    [Fact]
    public void TheStoreFileKeepsBooleansAsIntsAndMarksTheModelSaved()
    {
        using var env = new BackendTestHost(serverDown: true);
        Model().OnModelDownloaded(Tree("""{"music": false}"""));
        // A leading byte order mark is trimmed so that the JSON text starts at its opening brace.
        var text = File.ReadAllText(Path.Combine(env.DataDir, "Prefs", "modelprefs.txt")).TrimStart('\uFEFF');
        var store = (IDictionary<string, object?>)JsonReader.Parse(text)!;
        Assert.Equal(["strings", "ints", "floats", "bools"], store.Keys);
        var ints = (IDictionary<string, object?>)store["ints"]!;
        // The reader returns whole numbers as long, hence 0L and 1L; comparing them with an int
        // would fail on the boxed type.
        Assert.Equal(0L, ints["music"]);
        Assert.Equal(1L, ints["has.saved.model.for.8"]);
        // A downloaded boolean is stored as an int; the bools hold only the shipped copy's own.
        Assert.DoesNotContain("music", ((IDictionary<string, object?>)store["bools"]!).Keys);
    }

    [Fact]
    public void AnUnreadableStoreFileStartsEmpty()
    {
        using var env = new BackendTestHost(serverDown: true);
        Model().OnModelDownloaded(Tree("""{"lives": 4}"""));
        env.Restart();
        // The file is overwritten after the restart, so the next model has to load the broken text
        // instead of using tables in memory. A readable file would have given lives 4.
        File.WriteAllText(Path.Combine(env.DataDir, "Prefs", "modelprefs.txt"), "not json");
        Assert.Equal(3, Model().settings.GetInt("lives"));
        Assert.True(env.LoggedContaining(LogLevel.Error, "Could not load ModelPrefs from file."));
    }

    [Fact]
    public void TheFirstRunReadsTheStoreShippedWithTheBuildOnce()
    {
        using var env = new BackendTestHost(serverDown: true);
        Model();
        Assert.True(env.LoggedContaining(LogLevel.Info, "Loading ModelPrefs from resources!"));
        Assert.False(env.LoggedContaining(LogLevel.Error, "ModelPrefs"));
        // The fallback is 1, so 0 can only be a stored value: the first load has recorded that the
        // shipped store was read.
        Assert.Equal(0, Prefs.GetInt("model.prefs.loaded", 1));
    }

    /// <summary>
    /// An empty component to pass as the first argument of StartDownloadFromServer; the tests look
    /// only at the callback.
    /// </summary>
    private sealed class Probe : Behaviour;
}
