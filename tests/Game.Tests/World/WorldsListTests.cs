/*
 * Exercises the saved world list on a running main scene: how records are stored under
 * "worlds.data" and read back, how worlds are added, selected and deleted, and how each id gets a
 * folder under the worlds root. Tests of loading write the pref or the folders first and then set
 * Worlds.worlds to null, which makes the next GetCurrentWorld or GetAllWorlds read the stored text
 * again and repair it where needed. xUnit makes a new instance of the class for each test, so each
 * has its own run, disposed at the end.
 */
using Common.Managers;
using Gameplay;
using System.Text.Json;
using Platform.Storage;

namespace Game.Tests.World;

public sealed class WorldsListTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private SavedWorldManager Worlds => run.Worlds;

    [Fact]
    public void StoredListKeepsTheRecordFieldsInOrderAndDropsTagsAndStartPlacement()
    {
        // Tags, position and rotation are filled in so that their absence from the stored text
        // shows they were dropped, not that they were never set. The largest double checks that
        // the timestamp survives the trip through text exactly.
        var world = new WorldData("w_1_dev_5", "Mine", "", false, false, double.MaxValue, false, false, "sub")
        {
            tags = ["winter"],
            startPosition = new Vector3(1, 2, 3),
            startRot = 90,
            recepies = [new SavedWorldManager.Recipe(7, 2)],
            serverTime = 1234567890123,
        };
        Worlds.worlds = [world];
        Worlds.SaveToPrefs();

        var text = Prefs.GetString("worlds.data", "");
        using var json = JsonDocument.Parse(text);
        var stored = json.RootElement.GetProperty("data")[0];
        // The names are compared as a sequence, so adding, renaming or merely reordering a stored
        // field fails here.
        Assert.Equal(
            [
                "name", "uniqueId", "lastUsed", "selected", "savedAtStart", "screenWasMade", "timestamp", "titleId", "descriptionId", "resources",
                "resourcesPath", "resourcesSubfolderPath", "tilesetName", "isDownloadFinished", "isDownloaded", "isPaymentNeeded", "serverTime",
                "recepies", "cost", "startingWorld", "terrainName", "questLimit", "sortOrder", "folderName", "walled", "survival", "knight", "mech", "city", "planet",
            ],
            stored.EnumerateObject().Select(p => p.Name));
        // The title was never set, yet it is stored as an empty string and not as null.
        Assert.Equal("", stored.GetProperty("titleId").GetString());

        var back = Assert.Single(SavedWorldManager.ReadWorldsList(text)!);
        Assert.Equal(double.MaxValue, back.timestamp);
        // The constructor was given "sub"; the path comes back with a leading slash.
        Assert.Equal("/sub", back.resourcesSubfolderPath);
        Assert.Equal(1234567890123, back.serverTime);
        Assert.Equal((7, 2), (back.recepies[0].id, back.recepies[0].quest_needed));
        Assert.Empty(back.tags);
        Assert.Null(back.startPosition);
        Assert.Null(back.startRot);
        // Not set above, so this is the record's default limit.
        Assert.Equal(40, back.questLimit);
    }

    [Fact]
    public void MembersMissingFromStoredTextReadAsEmptyAndAnUnreadableListBuildsTheDefaultWorld()
    {
        // A record with nothing but an id is still accepted: text members read as empty, not null,
        // and flags as false.
        var back = Assert.Single(SavedWorldManager.ReadWorldsList("""{"data":[{"uniqueId":"a"}]}""")!);
        Assert.Equal(("a", "", false), (back.uniqueId, back.name, back.resources));

        Prefs.SetString("worlds.data", "{\"data\": [ broken");
        Worlds.worlds = null;
        var current = Worlds.GetCurrentWorld();
        Assert.Equal(SavedWorldManager.BASE_WORLD_ID, current.uniqueId);
        Assert.True(current.resources);
    }

    [Fact]
    public void FreshInstallHasOneBuiltInWorldThatIsOwnedButNotYetStored()
    {
        var world = Worlds.GetCurrentWorld();
        Assert.Equal(("The World", true, true), (world.name, world.resources, world.startingWorld));
        // Asking for the current world makes the record in memory only; the pref stays empty until
        // something saves the list.
        Assert.Equal("", Prefs.GetString("worlds.data", ""));
        Assert.True(PlayerWorlds.LoadFromPrefs().IsWorldBought(SavedWorldManager.BASE_WORLD_ID));
    }

    [Fact]
    public void NewWorldsCountTheirSlotsAndGetTheirOwnFolders()
    {
        var a = Worlds.AddNewUserWorld("A");
        var b = Worlds.AddNewUserWorld("B_with_underscores");
        var c = Worlds.AddNewUserWorld("C");
        // The second name has underscores of its own and still gives 2, because the counter is
        // found from the end of the id.
        Assert.Equal([1, 2, 3], new[] { a, b, c }.Select(SavedWorldManager.GetWorldCounterFromId));
        Assert.True(Directory.Exists(Worlds.GetPathForWorldId(b)));
        Assert.Equal(3, Worlds.GetNumberOfUsedSlots());

        Worlds.DeleteWorld(b);
        Assert.False(Directory.Exists(Path.Combine(WorldFolders.WorldsRoot, WorldFolders.FolderName(b))));
        Assert.Null(Worlds.GetWorldById(b));
        // Deleting frees a slot, 3 down to 2, but the overall counter stays at 3. The next world
        // therefore gets 4, and the number of a deleted world is not handed out again.
        Assert.Equal((2, 3), (Worlds.GetNumberOfUsedSlots(), Worlds.GetGlobaWorldsCounter()));
        Assert.Equal(4, SavedWorldManager.GetWorldCounterFromId(Worlds.AddNewUserWorld("D")));
    }

    /// <summary>
    /// Split at the underscores, My_World_7_dev_1700000000.5 has "7" third from the end. In the
    /// pregenerated id that part is a word, which gives int.MaxValue, and an id with too few parts
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("blockwright", 0)]
    [InlineData("My_World_7_dev_1700000000.5", 7)]
    [InlineData("World_pregenerated_dev_1700000000.5", int.MaxValue)]
    public void TheCounterIsTheThirdPartFromTheEnd(string id, int counter) =>
        Assert.Equal(counter, SavedWorldManager.GetWorldCounterFromId(id));

    [Fact]
    public void SelectingMakesAWorldCurrentAndFirstInTheListOnce()
    {
        // Records less than a second apart have no order of their own.
        Worlds.GetCurrentWorld().timestamp -= 10;
        var id = Worlds.AddNewUserWorld("Second");
        Assert.True(Worlds.TryToSelectWorldById(id));
        Assert.Equal(id, Worlds.GetCurrentWorld().uniqueId);
        // The pref holds a position in the stored order, where the new world comes second, while
        // GetAllWorlds below lists it first.
        Assert.Equal(1, Prefs.GetInt("worlds.current", 0));
        // False means nothing changed: the world is already current, or, on the next line, the id
        // is unknown.
        Assert.False(Worlds.TryToSelectWorldById(id));
        Assert.False(Worlds.TryToSelectWorldById("no such world"));

        var listed = Worlds.GetAllWorlds();
        Assert.Equal(id, listed[0].uniqueId);
        Assert.Equal([true, false], listed.Select(w => w.selected));
    }

    [Fact]
    public void SelectingAWorldClearsTheMarkOfEveryOtherInTheStoredList()
    {
        var first = Worlds.GetCurrentWorld().uniqueId;
        var second = Worlds.AddNewUserWorld("Second");
        Assert.True(Worlds.TryToSelectWorldById(second));
        // Checked in the stored text, not in memory, so a mark cleared only on the live records
        // would fail.
        Assert.Equal([second], StoredSelected());
        Assert.True(Worlds.TryToSelectWorldById(first));
        Assert.Equal([first], StoredSelected());
    }

    [Fact]
    public void AStoredListWithTwoWorldsSelectedKeepsTheOneUsedLastAndSaysSo()
    {
        // Two records are selected, at 1000 and 2000. The third is the latest of all at 3000 but
        // not selected, so picking simply the newest record would fail.
        var older = new WorldData("older", "Older", "", true, true, 1000, false, false, "");
        var newer = new WorldData("newer", "Newer", "", true, true, 2000, false, false, "");
        var other = new WorldData("other", "Other", "", false, false, 3000, false, false, "");
        Worlds.worlds = [older, newer, other];
        Worlds.SaveToPrefs();
        Worlds.worlds = null;

        // Capture starts after the save, so the warning has to come from reading the list back.
        using var log = new global::Game.Tests.Common.LogCapture();
        Worlds.GetCurrentWorld();
        Assert.Equal(["newer"], Worlds.worlds!.Where(w => w.selected).Select(w => w.uniqueId));
        Assert.Contains(log.Warnings, m => m.Contains("Newer", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads the ids marked as selected straight from the pref; a list that cannot be read counts
    /// as having none.
    /// </summary>
    private static IEnumerable<string> StoredSelected() =>
        (SavedWorldManager.ReadWorldsList(Prefs.GetString("worlds.data", "")) ?? []).Where(w => w.selected).Select(w => w.uniqueId);

    [Fact]
    public void DeletingTheCurrentWorldLeavesNoWorldToReturnToUntilOneIsSelected()
    {
        var id = Worlds.AddNewUserWorld("Doomed");
        Worlds.TryToSelectWorldById(id);
        Worlds.DeleteWorld(id);
        // The fallback passed is 0, so -1 must really have been stored. This and the next check
        // come before GetCurrentWorld, which falls back to the built-in world.
        Assert.Equal(-1, Prefs.GetInt("worlds.current", 0));
        Assert.True(Worlds.WasCurrentWorldDeleted());
        Assert.Equal(SavedWorldManager.BASE_WORLD_ID, Worlds.GetCurrentWorld().uniqueId);
    }

    /// <summary>
    /// Separators, colons and stars become underscores and leading dots go, so "../../escape" ends
    /// as "_.._escape". An id of dots alone would leave nothing and becomes "_". With no separator
    /// left, the result is a single folder name.
    /// </summary>
    [Theory]
    [InlineData("../../escape", "_.._escape")]
    [InlineData("/etc/passwd", "_etc_passwd")]
    [InlineData("..", "_")]
    [InlineData("name\\with:bad*chars_1_dev_2", "name_with_bad_chars_1_dev_2")]
    public void AWorldIdFromOutsideBecomesOneFolderInsideTheWorldsFolder(string id, string folder)
    {
        Assert.Equal(folder, WorldFolders.FolderName(id));
        var path = new WorldData(id, "x", "", false, false, 0, false, false, "").GetPath();
        Assert.True(WorldFolders.IsInsideGameData(path, folder: true));
    }

    [Fact]
    public void FolderDeletesOutsideTheWorldsFolderAreRefused()
    {
        // Lies within the game's data path but not under the worlds root, so being game data is
        // not enough to allow a delete.
        var outside = Path.Combine(Application.DataPath, "Keep");
        Directory.CreateDirectory(outside);
        using var log = new Common.LogCapture();
        WorldFolders.DeleteWorldFolder(outside);
        // The root itself is refused too, as deleting it would take the folders of all worlds with
        // it. A refusal is logged as an error and does not throw.
        WorldFolders.DeleteWorldFolder(WorldFolders.WorldsRoot);
        Assert.True(Directory.Exists(outside));
        Assert.Equal(2, log.Errors.Count(e => e.Contains("Refused to delete")));
    }

    /// <summary>
    /// The first two pairs both reduce to "evil_one". The last differs only in case, which is one
    /// and the same folder on a file system that ignores case.
    /// </summary>
    [Theory]
    [InlineData("evil/one", "evil_one")]
    [InlineData("evil:one", "evil_one")]
    [InlineData("Same", "same")]
    public void TwoIdsThatMakeOneFolderNameGetTwoFoldersAndDeletingOneKeepsTheOther(string first, string second)
    {
        AssertSeparateFolders(first, second);
    }

    [Fact]
    public void IdsThatDifferOnlyPastTheFolderNameLengthGetTwoFolders()
    {
        // The ids share their first 130 characters and differ only in the 131st, which the
        // shortened folder name no longer shows.
        var stem = new string('w', 130);
        AssertSeparateFolders(stem + "a", stem + "b");
    }

    /// <summary>
    /// Adds both worlds with a file in each folder, checks that folders and pictures have different
    /// paths, then deletes the first and looks for the file of the second.
    /// </summary>
    private void AssertSeparateFolders(string first, string second)
    {
        foreach (var id in new[] { first, second })
        {
            var world = new WorldData(id, id, "", false, false, 0, false, false, "");
            Worlds.AddDownloadedWorld(world);
            Worlds.CreateWorldDirectory(world);
            File.WriteAllText(Path.Combine(world.GetPath(), "seed.txt"), id.Length.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        var a = Worlds.GetWorldById(first)!;
        var b = Worlds.GetWorldById(second)!;
        // Compared without regard to case, so "Same" and "same" as folder names would count as a
        // clash on any platform.
        Assert.NotEqual(a.GetPath(), b.GetPath(), StringComparer.OrdinalIgnoreCase);
        Assert.True(WorldFolders.IsInsideGameData(b.GetPath(), folder: true));
        Assert.NotEqual(a.GetImagePath(), b.GetImagePath(), StringComparer.OrdinalIgnoreCase);

        Worlds.DeleteWorld(first);
        // The record fetched earlier still gives its path after the world has left the list.
        Assert.False(Directory.Exists(a.GetPath()));
        Assert.True(File.Exists(Path.Combine(b.GetPath(), "seed.txt")));
    }

    [Fact]
    public void ANewWorldNeverMovesIntoAFolderLeftOnDisk()
    {
        Directory.CreateDirectory(Path.Combine(WorldFolders.WorldsRoot, "orphan"));
        // With freeOnDisk a folder that merely exists counts as taken; without it only the names
        // passed in count, and here there are none.
        Assert.NotEqual("orphan", WorldFolders.UniqueFolderName("orphan", [], freeOnDisk: true));
        Assert.Equal("orphan", WorldFolders.UniqueFolderName("orphan", [], freeOnDisk: false));
    }

    [Fact]
    public void RecordsStoredBeforeFoldersWereUniqueKeepTheirFoldersAndASecondClaimantMovesOut()
    {
        // Neither record has a folderName, and both ids make "evil_one". The earlier record keeps
        // it, even though the later one's id matches the name exactly, so the order in the list
        // decides; the later one gets a suffix.
        Prefs.SetString("worlds.data", """{"data":[{"uniqueId":"evil/one","name":"A"},{"uniqueId":"evil_one","name":"B"}]}""");
        Worlds.worlds = null;
        Worlds.GetCurrentWorld();
        Assert.Equal("evil_one", Worlds.GetWorldById("evil/one")!.folderName);
        Assert.StartsWith("evil_one-", Worlds.GetWorldById("evil_one")!.folderName, StringComparison.Ordinal);
    }

    /// <summary>
    /// Both records name the folder "second". The world whose id matches it keeps it in either
    /// order, so the result must not depend on which record is read first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARecordNamingAnotherWorldsFolderMovesToAFreshOneAndLeavesTheOtherWorldsFilesAlone(bool claimantFirst)
    {
        MakeWorldFolder("second", "Second");
        // A snapshot of names and contents, compared at the end to show that the owner's files
        // were not touched.
        var files = Directory.GetFiles(Path.Combine(WorldFolders.WorldsRoot, "second")).ToDictionary(f => f, File.ReadAllText);
        // Makes the claimant's own name taken on disk as well, so it cannot simply fall back to
        // "first".
        Directory.CreateDirectory(Path.Combine(WorldFolders.WorldsRoot, "first"));
        var claimant = """{"uniqueId":"first","name":"A","folderName":"second"}""";
        var owner = """{"uniqueId":"second","name":"Second","folderName":"second"}""";
        // With two dollar signs only doubled braces insert a value, so the single braces stay
        // literal JSON.
        Prefs.SetString("worlds.data", $$"""{"data":[{{(claimantFirst ? claimant : owner)}},{{(claimantFirst ? owner : claimant)}}]}""");
        using var log = new Common.LogCapture();
        Worlds.worlds = null;

        Worlds.GetCurrentWorld();

        var a = Worlds.GetWorldById("first")!;
        Assert.Equal("second", Worlds.GetWorldById("second")!.folderName);
        // A fresh folder: neither the other world's nor one that was left on disk.
        Assert.DoesNotContain(a.folderName, new[] { "second", "first" });
        // Listing a missing directory would throw, so this shows that the new folder exists and is
        // empty.
        Assert.Empty(Directory.GetFileSystemEntries(a.GetPath()));
        Assert.Single(log.Warnings, w => w.Contains("\"second\" of the world \"A\" is another world's", StringComparison.Ordinal));
        // The new name must reach the pref too, or the next start would meet the same clash again.
        Assert.Equal(a.folderName, SavedWorldManager.ReadWorldsList(Prefs.GetString("worlds.data", ""))!.Single(w => w.uniqueId == "first").folderName);
        Assert.Equal(files, Directory.GetFiles(Path.Combine(WorldFolders.WorldsRoot, "second")).ToDictionary(f => f, File.ReadAllText));
    }

    [Fact]
    public void AWorldFolderThatLinksOutOfTheWorldsFolderIsNotWrittenThrough()
    {
        var outside = Directory.CreateTempSubdirectory("blockwright-outside-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(outside, "worldprefs.txt"), "not the game's");
            // The root must exist before a link can be made in it.
            Directory.CreateDirectory(WorldFolders.WorldsRoot);
            Directory.CreateSymbolicLink(Path.Combine(WorldFolders.WorldsRoot, "linked"), outside);
            Prefs.SetString("worlds.data", """{"data":[{"uniqueId":"linked","name":"Away","folderName":"linked","selected":true}]}""");
            using var log = new Common.LogCapture();
            Worlds.worlds = null;

            var world = Worlds.GetCurrentWorld();
            // Saving writes into the current world's folder; had the record kept "linked", the
            // write would land in the outside folder.
            Worlds.SaveWorldAndData();

            Assert.NotEqual("linked", world.folderName);
            Assert.True(WorldFolders.IsInsideGameData(world.GetPath(), folder: true));
            Assert.Single(log.Warnings, w => w.Contains("\"linked\" of the world \"Away\" is a link", StringComparison.Ordinal));
            // The exact list of files shows that nothing was added there, and the next check that
            // the existing file was not overwritten.
            Assert.Equal(["worldprefs.txt"], Directory.GetFiles(outside).Select(Path.GetFileName));
            Assert.Equal("not the game's", File.ReadAllText(Path.Combine(outside, "worldprefs.txt")));
        }
        finally
        {
            // The target lies in the system's temporary folder, outside the run's own data, so the
            // test removes it itself, even after a failure.
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// Three ways to lose the list: text that is not JSON, valid JSON with a number where the id
    /// should be text, and an empty pref.
    /// </summary>
    [Theory]
    [InlineData("{\"data\": [ broken")]
    [InlineData("""{"data":[{"uniqueId":5,"name":"wrong type"}]}""")]
    [InlineData("")]
    public void ALostOrDamagedListIsRebuiltFromTheWorldFoldersAndItsTextKept(string stored)
    {
        MakeWorldFolder("castle_3_dev_17", "Castle");
        // Has no stored name, so the recovered world is called after its folder.
        MakeWorldFolder("farm", null);
        // A folder without seed.txt is not taken for a world and must not appear in the rebuilt
        // list.
        Directory.CreateDirectory(Path.Combine(WorldFolders.WorldsRoot, "no-seed"));
        using var log = new Common.LogCapture();
        Prefs.SetString("worlds.data", stored);
        Worlds.worlds = null;

        var listed = Worlds.GetAllWorlds();

        // False sorts before true, so the two recovered worlds come first by id and the built-in
        // one last.
        Assert.Equal(
            [("castle_3_dev_17", "Castle", false), ("farm", "farm", false), (SavedWorldManager.BASE_WORLD_ID, "The World", true)],
            listed.Select(w => (w.uniqueId, w.name, w.resources)).OrderBy(w => w.resources).ThenBy(w => w.uniqueId, StringComparer.Ordinal));
        // Only the worlds found on disk are counted; the built-in one makes the stored list three
        // long.
        Assert.Contains(log.Warnings, w => w.Contains("2 worlds recovered"));
        var kept = Directory.GetFiles(Application.DataPath, "worlds.data.damaged-*.txt");
        // Damaged text is kept word for word in one file beside the game's data. An empty pref has
        // nothing to keep, so no file is made.
        if (stored.Length == 0) Assert.Empty(kept);
        else Assert.Equal(stored, File.ReadAllText(Assert.Single(kept)));
        // The rebuilt list is stored, so the next start reads it as it is.
        Assert.Equal(3, SavedWorldManager.ReadWorldsList(Prefs.GetString("worlds.data", ""))!.Count);
    }

    /// <summary>
    /// Lays out a world on disk as recovery expects it: seed.txt marks the folder as a world, and
    /// worldprefs.txt, written only when a name is given, holds that name under WorldNameKey.
    /// </summary>
    private static void MakeWorldFolder(string folder, string? storedName)
    {
        var path = Path.Combine(WorldFolders.WorldsRoot, folder);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "seed.txt"), "42");
        if (storedName != null)
            File.WriteAllText(Path.Combine(path, "worldprefs.txt"), $$$"""{"strings":{"{{{SavedWorldManager.WorldNameKey}}}":"{{{storedName}}}"},"ints":{},"floats":{},"bools":{}}""");
    }

    [Fact]
    public void TheFrameRateReportsNameTheWorldTheyWereMeasuredIn()
    {
        run.ToGameplay();

        Assert.True(Manager.Get<StatsManager>()!.TryToGetReporter<global::Common.Statistics.FPSStatReporter>(out var frameRate));
        Assert.Equal(Worlds.GetCurrentWorld().uniqueId, frameRate!.additionalData);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void PlayingAWorldIsCountedAndTheCatalogueEditionAlsoReportsItsId(bool catalogue, int catalogueReports)
    {
        run.ToGameplay();
        // Switched after play has begun, so entering gameplay was counted under the earlier
        // setting and only the call below runs under this one.
        Manager.Get<ModelManager>()!.GetModule<WorldsSettingsModule>()!.settings.SetInt("worlds.orvane.selection", catalogue ? 1 : 0);
        var id = Worlds.GetCurrentWorld().uniqueId;
        var queue = Manager.Get<StatsManager>()!.statsQueue!;
        // Reaching gameplay may already have queued such a stat, so the test looks for one more
        // than before, not for a fixed total.
        var counted = queue.OfType<StatsManager.CommonWorldEnteredStat>().Count();

        Worlds.OnPlayWorld(id);

        Assert.Equal(counted + 1, queue.OfType<StatsManager.CommonWorldEnteredStat>().Count());
        // Repeating the id zero times gives an empty sequence, so one check covers both editions:
        // no report, or exactly one with this id.
        Assert.Equal(Enumerable.Repeat(id, catalogueReports), queue.OfType<StatsManager.WorldEnteredStat>().Select(s => s.worldId));
    }
}
