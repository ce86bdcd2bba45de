/*
 * Checks Settings, which keeps strings, ints, floats and bools in separate tables, so one key can
 * hold a value in several of them at once. The tests cover typed reads with defaults, the order of
 * entries, the two ways of merging, and the text listings. They also fix who shares tables: a
 * serializable record uses the same tables as its Settings, while a shallow copy has its own.
 */
using Common.Model;

namespace Game.Tests.Common.Model;

public class SettingsTests
{
    [Fact]
    public void MissingKeysReadAsEmptyValuesOrTheGivenDefault()
    {
        var s = new Settings();
        Assert.Equal("", s.GetString("a"));
        Assert.Equal(0, s.GetInt("a"));
        Assert.Equal(0f, s.GetFloat("a"));
        Assert.False(s.GetBool("a"));
        Assert.Equal("d", s.GetString("a", "d"));
        Assert.Equal(7, s.GetInt("a", 7));
        Assert.Equal(1.5f, s.GetFloat("a", 1.5f));
        Assert.True(s.GetBool("a", true));
    }

    [Fact]
    public void TablesAreIndependentButHasKeySeesAll()
    {
        var s = new Settings();
        s.SetInt("k", 3);
        // The stored int is not converted for the other typed reads; each looks only in its own
        // table and returns its empty value.
        Assert.Equal(0f, s.GetFloat("k"));
        Assert.False(s.GetBool("k"));
        Assert.Equal("", s.GetString("k"));
        Assert.True(s.HasKey("k"));
        s.SetString("k", "text");
        Assert.Equal(3, s.GetInt("k"));
        // The key is now in both the string and the int table, and a single delete has to clear it
        // from both for HasKey to turn false.
        s.DeleteKey("k");
        Assert.False(s.HasKey("k"));
    }

    [Fact]
    public void KeysAreCaseSensitive()
    {
        var s = new Settings();
        s.SetInt("Speed", 1);
        Assert.False(s.HasInt("speed"));
    }

    [Fact]
    public void EntriesKeepTheOrderTheirKeysWereFirstAdded()
    {
        // A plain Dictionary does not promise this order: after a removal it can reuse the freed
        // slot, which would put the re-added key back in the middle.
        var s = new Settings();
        s.SetInt("b", 1);
        s.SetInt("a", 2);
        s.SetInt("c", 3);
        s.SetInt("b", 9); // a replaced value keeps its place
        s.DeleteKey("a");
        s.SetInt("a", 4); // a re-added key goes last
        Assert.Equal(["b", "c", "a"], s.GetInts().Select(p => p.Key));
        Assert.Equal([9, 3, 4], s.GetInts().Select(p => p.Value));
    }

    [Fact]
    public void AppendAddsNewKeysWhileOverrideOnlyUpdatesKnownKeysOfTheSameType()
    {
        var addition = new Settings();
        addition.SetInt("known", 5);
        addition.SetInt("new", 6);
        // This key is a string here but an int in the target of the override below, so the
        // override must skip it: a key counts as known only in the table of the same type.
        addition.SetString("typed.elsewhere", "x");

        var appended = new Settings();
        appended.SetInt("known", 1);
        appended.SetInt("mine", 2);
        // Append takes over new keys as well as replacing known ones, and leaves keys that only
        // the target has.
        appended.AppendSettingsFrom(addition);
        Assert.Equal(5, appended.GetInt("known"));
        Assert.Equal(6, appended.GetInt("new"));
        Assert.Equal(2, appended.GetInt("mine"));

        var overridden = new Settings();
        overridden.SetInt("known", 1);
        overridden.SetInt("typed.elsewhere", 2);
        overridden.OverrideWithSettingsFrom(addition);
        Assert.Equal(5, overridden.GetInt("known"));
        Assert.False(overridden.HasKey("new"));
        Assert.Equal(2, overridden.GetInt("typed.elsewhere"));
        Assert.False(overridden.HasString("typed.elsewhere"));
    }

    [Fact]
    public void OverrideKeepsTheTablesASerializableRecordShares()
    {
        var s = new Settings();
        s.SetInt("a", 1);
        // The record is taken before the override, so reading 2 through it shows that values are
        // written into the existing tables. Replacing the tables would leave the record at 1.
        var record = s.ToSerializableSettings();
        var addition = new Settings();
        addition.SetInt("a", 2);
        s.OverrideWithSettingsFrom(addition);
        Assert.Equal(2, record.ints["a"]);
    }

    [Fact]
    public void ShallowCopyHasItsOwnTables()
    {
        var s = new Settings();
        s.SetFloat("f", 1f);
        var copy = s.ShallowCopy();
        // Only the copy changes; with shared tables the source would read 2 as well.
        copy.SetFloat("f", 2f);
        Assert.Equal(1f, s.GetFloat("f"));
    }

    [Fact]
    public void SerializableRecordSharesTablesBothWays()
    {
        var s = new Settings();
        var record = s.ToSerializableSettings();
        s.SetBool("b", true);
        Assert.True(record.bools["b"]);
        // The new Settings takes over the record's tables without copying, so a later write to the
        // record shows up in it.
        var back = Settings.FromSerializableSettings(record);
        record.strings["t"] = "v";
        Assert.Equal("v", back.GetString("t"));
    }

    [Fact]
    public void ListingShowsEveryTableWithTypeTagsInTheInvariantCulture()
    {
        var s = new Settings();
        // The bool is added first but listed last, because the listing goes string, int, float,
        // bool and keeps the order of adding only within a type.
        s.SetBool("flag", true);
        s.SetFloat("small", 1e-5f);
        s.SetFloat("half", 0.5f);
        s.SetInt("count", -3);
        s.SetString("name", "x");
        Assert.Equal(
            "name : x (string)\ncount : -3 (int)\nsmall : 1E-05 (float)\nhalf : 0.5 (float)\nflag : True (bool)\n",
            s.ToString());
    }

    [Fact]
    public void FilteredListingMatchesWholeLinesIgnoringCase()
    {
        var s = new Settings();
        s.SetFloat("player.move.speed", 2f);
        s.SetString("label", "Speedy");
        s.SetInt("jump", 1);
        // The first argument drops lines and the second keeps them. "speed" is found in the value
        // Speedy as well as in a key, since the whole line is searched. A listing with a keep
        // filter has no final line break, while the other forms do.
        Assert.Equal("label : Speedy (string)\nplayer.move.speed : 2 (float)", s.ToString(null, ["speed"]));
        Assert.Equal("jump : 1 (int)\n", s.ToString(["SPEED"], null));
        Assert.Equal("", s.ToString(null, ["nothing"]));
        Assert.Equal(s.ToString(), s.ToString(null, null));
    }

    [Fact]
    public void StringsMatchingIsAnExactSubstringTest()
    {
        var s = new Settings();
        s.SetString("exp.category.basic", "1");
        s.SetString("EXP.CATEGORY.other", "2");
        s.SetInt("exp.category.int", 3);
        // The upper-case key fails because case counts here, and the int key is left out because
        // only the string table is searched.
        Assert.Equal(["exp.category.basic"], s.GetStringsMatching("exp.category.").Keys);
    }
}
