/*
 * Plays the game once on a headless host so that good data is saved, spoils one stored value or
 * file, then starts the game again on the same data folder. The spoiling happens in the callback
 * that runs after the quit and before the second start, so the second run is the first to read it.
 * Two witnesses, a block count and a world prefs entry, are set in the first run and compared
 * after the second. The spoiled text or bytes are held in locals, because the copy kept aside must
 * equal them exactly.
 */
using System.Text;
using BuilderPass;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Input;
using Platform.Storage;

namespace Game.Tests.Game;

/// Whatever a stored value holds, the game starts and plays: an unreadable value or file is kept aside and reported
/// once, its owner starts from its defaults, and the player's other data stays as it was.
public sealed class DamagedValuesBootTests : IDisposable
{
    /// <summary>
    /// Decides both where the damage is written and where the kept copy is looked for: the
    /// preferences, an entry inside the world's prefs file, or a file as a whole.
    /// </summary>
    public enum Store { Prefs, WorldPrefs, File }

    /// <summary>
    /// Half cuts the text short, Random replaces it, and WrongTypes keeps it valid JSON with words
    /// in place of numbers. BadCharacters changes one byte of the world prefs file, and WrongKind
    /// stores a number under a key read as another kind.
    /// </summary>
    public enum Spoil { Half, Random, WrongTypes, BadCharacters, WrongKind }

    /// Stands for the current world's key of the quest list.
    private const string QuestListOfTheWorld = "quest.list.(world)";
    private const string WorldPrefsFile = "worldprefs.txt";
    private const string ModelPrefsFile = "Prefs/modelprefs.txt";
    private const string BabyEntries = AbstractSTModule.BASE_PREFS_KEY + STBabyModule.MODULE_NAME;
    private const string OwnedBlock = "owned.block";
    private const string TraveledProgress = PlayerQuests.TRAVELED_ACHIEVEMENT + ".progress";
    private const int OwnedBlockId = 3;
    private const int OwnedBlocks = 77;

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Looked up at each use and not held in a field, since the test needs it both before and after
    /// the restart.
    /// </summary>
    private SavedWorldManager Worlds => Manager.Get<SavedWorldManager>()!;

    /// <summary>
    /// A new row must fit the code below. WrongKind is handled for Prefs alone, BadCharacters for
    /// the world prefs file alone, and WrongTypes gives any key without its own arm in Spoiled the
    /// shape of a quest list.
    /// </summary>
    [Theory]
    [InlineData(Store.Prefs, PlayerQuests.SAVE_KEY, Spoil.Half)]
    [InlineData(Store.Prefs, PlayerQuests.SAVE_KEY, Spoil.Random)]
    [InlineData(Store.Prefs, QuestListOfTheWorld, Spoil.Half)]
    [InlineData(Store.Prefs, QuestListOfTheWorld, Spoil.WrongTypes)]
    [InlineData(Store.Prefs, PushNotificationsManager.savedNotificationsKey, Spoil.Half)]
    [InlineData(Store.Prefs, BabyDataSaver.PREF_KEY, Spoil.Half)]
    [InlineData(Store.Prefs, PonyContent.PREF_KEY, Spoil.Random)]
    [InlineData(Store.Prefs, global::States.ToolkitModule.KEY, Spoil.Half)]
    [InlineData(Store.Prefs, TimeManager.SaveKey, Spoil.Half)]
    [InlineData(Store.Prefs, IncomeManager.SaveKey, Spoil.Random)]
    [InlineData(Store.Prefs, AutoRefreshingStock.PREFIX + DailyChestManager.Stock, Spoil.Random)]
    [InlineData(Store.Prefs, BuilderPassManager.ChallengesKey, Spoil.Half)]
    [InlineData(Store.Prefs, BuilderPassManager.ChallengesKey, Spoil.WrongTypes)]
    [InlineData(Store.Prefs, BuilderPassManager.DailyChallengesKey, Spoil.Random)]
    [InlineData(Store.Prefs, BuilderPassManager.DailyChallengesKey, Spoil.WrongTypes)]
    [InlineData(Store.Prefs, BuilderPassManager.RewardsKey, Spoil.Half)]
    [InlineData(Store.Prefs, BuilderPassManager.RewardsKey, Spoil.WrongTypes)]
    [InlineData(Store.Prefs, "petsList.0", Spoil.WrongKind)]
    [InlineData(Store.Prefs, RandomEventManager.PREFS_KEY, Spoil.Half)]
    [InlineData(Store.Prefs, TraveledProgress, Spoil.Random)]
    [InlineData(Store.Prefs, global::TransportGame.CargoManager.OrderKey, Spoil.Half)]
    [InlineData(Store.WorldPrefs, PetManager.PETS_KEY, Spoil.Half)]
    [InlineData(Store.WorldPrefs, LakeNavigator.PREF_KEY, Spoil.Half)]
    [InlineData(Store.WorldPrefs, LakeNavigator.PREF_KEY, Spoil.WrongTypes)]
    [InlineData(Store.WorldPrefs, NavigationManager.PREF_KEY, Spoil.Random)]
    [InlineData(Store.WorldPrefs, NavigationManager.PREF_KEY, Spoil.WrongTypes)]
    [InlineData(Store.WorldPrefs, BabyEntries, Spoil.Half)]
    [InlineData(Store.WorldPrefs, AbstractSTModule.BASE_PREFS_KEY + SavedObjects.MODULE_NAME, Spoil.Random)]
    [InlineData(Store.File, WorldPrefsFile, Spoil.Half)]
    [InlineData(Store.File, WorldPrefsFile, Spoil.Random)]
    [InlineData(Store.File, WorldPrefsFile, Spoil.BadCharacters)]
    [InlineData(Store.File, ModelPrefsFile, Spoil.Half)]
    public void TheGameStartsAndPlaysWithTheValueKeptAsideOnceAndTheRestAsItWas(Store store, string key, Spoil spoil)
    {
        boot.Play(boot.ToTitle());
        boot.StepFor(3);
        WaitForThePassIfItHolds(key);
        PlayerData.get.playerItems.AddBlock(OwnedBlockId, OwnedBlocks);
        // Read back instead of taken as 77, so that blocks the player held already do not matter
        // to the comparison at the end.
        var owned = PlayerData.get.playerItems.GetRealBlockCount(OwnedBlockId);
        WorldPrefs.get.SetString(OwnedBlock, "kept");
        Worlds.SaveWorldAndData();
        // Taken while the first run is still up, because the callback needs the folder after the
        // game has quit.
        var folder = Path.GetFullPath(Worlds.GetCurrentPath());
        // Attribute arguments must be constants, and the world's id is known only now, so the
        // placeholder is swapped for the real key here.
        if (key == QuestListOfTheWorld) key = WorldsQuests.questListWorldKey(Worlds.GetCurrentWorld()!.uniqueId);

        string? spoiled = null;
        byte[]? spoiledFile = null;
        boot.QuitAndStartAgain(() =>
        {
            var prefs = Path.Combine(boot.Env.DataDir, Prefs.FileName);
            switch (store)
            {
                case Store.Prefs:
                    using (var stored = new PrefsStore(prefs))
                    {
                        // A flag stored as a number is kept as its text; a value's text is spoiled where it stands.
                        spoiled = spoil == Spoil.WrongKind ? "1.5" : Spoiled(key, stored.GetString(key), spoil);
                        if (spoil == Spoil.WrongKind) stored.SetFloat(key, 1.5f);
                        else stored.SetString(key, spoiled);
                        // The store has to be written out and closed before the second start opens
                        // the same file.
                        stored.Save();
                    }
                    break;
                case Store.WorldPrefs:
                    var entries = Settings(folder);
                    spoiled = Spoiled(key, entries.strings[key], spoil);
                    entries.strings[key] = spoiled;
                    // The other entries are written back as they were read, so one value is
                    // damaged while the file still parses.
                    File.WriteAllText(Path.Combine(folder, WorldPrefsFile), JSONHelper.ToJSON(entries, 0, false), Encoding.UTF8);
                    break;
                case Store.File:
                    var path = FilePath(key, folder);
                    // The bad byte is put in at byte level, since encoding a string as UTF-8 could
                    // not produce it.
                    spoiledFile = spoil == Spoil.BadCharacters ? WithBadCharactersInTheBabyEntries(File.ReadAllBytes(path)) : Encoding.UTF8.GetBytes(Spoiled(key, File.ReadAllText(path), spoil));
                    File.WriteAllBytes(path, spoiledFile);
                    break;
            }
        });

        boot.Play(boot.ToTitle());
        WaitForThePassIfItHolds(key);
        Walk(3);
        // Saving again before the checks shows that the kept copy and the witnesses also outlast
        // the second run's own writing.
        Worlds.SaveWorldAndData();

        var errors = boot.Env.Logged(LogLevel.Error);
        string aside;
        if (spoiledFile == null)
        {
            // A world prefs entry is kept in the world prefs, a preference among the preferences.
            aside = key + UnreadableData.KeySuffix;
            Assert.Equal(spoiled, store == Store.Prefs ? Prefs.GetString(aside, "") : WorldPrefs.get.GetString(aside, ""));
        }
        else if (spoil == Spoil.BadCharacters)
        {
            // The file itself still reads; only the baby's entries in it do not.
            aside = BabyEntries + UnreadableData.KeySuffix;
            // A decoder puts U+FFFD where a byte is no valid UTF-8, so finding it shows that the
            // damaged entry itself was kept.
            Assert.Contains("\uFFFD", WorldPrefs.get.GetString(aside, ""), StringComparison.Ordinal);
        }
        else
        {
            // A key may carry a folder: for Prefs/modelprefs.txt the search runs in Prefs for
            // modelprefs.txt.damaged-*. Two copies fail the check just as none does.
            var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath(key, folder))!, Path.GetFileName(key) + ".damaged-*"));
            Assert.Equal(spoiledFile, File.ReadAllBytes(kept));
            aside = Path.GetFileName(kept);
        }
        // Exactly one error may name the kept copy; errors about other things do not count here.
        Assert.Single(errors, e => e.Contains(aside, StringComparison.Ordinal));
        Assert.Equal(owned, PlayerData.get.playerItems.GetRealBlockCount(OwnedBlockId));
        // The witness entry lives in the world prefs file, so it is lost when that whole file is
        // unreadable. With one bad byte the file still reads and the entry must survive.
        if (key != WorldPrefsFile || spoil == Spoil.BadCharacters) Assert.Equal("kept", WorldPrefs.get.GetString(OwnedBlock, ""));
    }

    /// <summary>
    /// Half rounds down, so a text of 9 characters keeps its first 4. The last arm serves Random,
    /// as the other two kinds are handled by the caller.
    /// </summary>
    private static string Spoiled(string key, string text, Spoil spoil) => spoil switch
    {
        Spoil.Half => text[..(text.Length / 2)],
        // Words where numbers belong, each in the shape its reader expects.
        Spoil.WrongTypes => key switch
        {
            BuilderPassManager.ChallengesKey or BuilderPassManager.DailyChallengesKey => """[{"ChallengeName":5,"CurrentPoints":"x"}]""",
            BuilderPassManager.RewardsKey => """{"Rewards":[{"FreeClaimed":"yes","Requirement":"x"}]}""",
            LakeNavigator.PREF_KEY or NavigationManager.PREF_KEY => """{"Items":["x"]}""",
            _ => """[{"type":"abc","stepsNeeded":"x"}]""",
        },
        _ => "q7#\u0001{ not what was saved [",
    };

    private static global::Common.Model.Settings.SerializableSettings Settings(string folder) =>
        global::Common.Model.Settings.SerializableSettings.Read(File.ReadAllText(Path.Combine(folder, WorldPrefsFile)))!;

    /// <summary>
    /// The world prefs lie in the world's own folder, any other key is a path under the data
    /// folder.
    /// </summary>
    private string FilePath(string key, string worldFolder) =>
        key == WorldPrefsFile ? Path.Combine(worldFolder, WorldPrefsFile) : Path.Combine(boot.Env.DataDir, key);

    /// Bytes that are no text where the baby's first chunk index stands; the file around them still reads.
    private static byte[] WithBadCharactersInTheBabyEntries(byte[] file)
    {
        // The entries are JSON text inside a JSON string, so the quote after the name is stored
        // with a backslash before it. The marker ends right where the number begins: in indexX\" :
        // 4 the 4 is what gets replaced.
        var marker = Encoding.UTF8.GetBytes("indexX\\\" : ");
        var at = file.AsSpan().IndexOf(marker);
        Assert.True(at > 0, "The baby's entries were not saved.");
        var spoiled = file.ToArray();
        // One byte replaces one byte, so nothing moves and the JSON around it keeps its form. 0xFF
        // occurs nowhere in valid UTF-8.
        spoiled[at + marker.Length] = 0xFF;
        return spoiled;
    }

    // The season pass starts once the settings are in, which offline is after the wait for them.
    private void WaitForThePassIfItHolds(string key)
    {
        // Keys outside the pass return at once; for the pass, up to 30 seconds of game time may go
        // by before the test fails.
        if (key.StartsWith("builder.pass.", StringComparison.Ordinal)) Assert.True(boot.StepUntil(() => Manager.Get<BuilderPassManager>()!.IsEnabled, 30));
    }

    /// <summary>
    /// Holds the forward key over many frames, then lets it go so that the save and the checks run
    /// without it pressed.
    /// </summary>
    private void Walk(float seconds)
    {
        Input.Virtual!.PressKey(KeyCode.W);
        boot.StepFor(seconds);
        Input.Virtual!.ReleaseKey(KeyCode.W);
    }
}
