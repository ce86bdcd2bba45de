/*
 * Holds the player's worlds in a list and the current one as a position in that list, both stored
 * in the preferences. Init restores the position and then loads the list from the stored text, an
 * old world folder, the world folders or fresh defaults, in that order. Adding, selecting,
 * renaming and deleting change the list in memory and then write it whole through SaveToPrefs,
 * while the position is stored by its own setter. Because the position shifts when entries are
 * removed, code that removes one must find the current world again by id.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// The manager of the player's worlds: the list, the ids of new worlds, the current world and its folder.
public partial class SavedWorldManager : Manager, IGameCallbacksListener, IWorldFolders
{
    /// The id of the first built-in world.
    public static string BASE_WORLD_ID => Common.Connection.BackendConfig.Current.BaseEditionWorldId is { Length: > 0 } id ? id : "blockwright";

    private const string prefsWorldKey = "worlds.data";
    private const string prefsSlotsKey = "worlds.slots.used";
    private const string prefsSlotsCounterKey = "worlds.slots.counter";
    private const string currentWorldIndexKey = "worlds.current";
    private const string OldWorldFolder = "TestWorld";

    public List<WorldData>? worlds;
    /// <summary>
    /// Catalogue worlds, which GetAllWorlds may append and AddDownloadedWorld removes once the
    /// player has them.
    /// </summary>
    public List<WorldData>? worldsFromModel;
    /// <summary>
    /// The raw position; a negative value means no world is current. The property hides this by
    /// reading it as 0, so code that must tell the difference tests this field.
    /// </summary>
    private int _currentWorldDataIndex;
    public bool canReturnToGame = true;
    public bool restrictWorldSaving;
    public int worldCount = 1;
    public List<Vector3> StartingPositions = [];
    public bool addIosSuffixToPath;
    public bool forceStartPosition;

    private bool registeredForTicks;

    /// The world manager of the loaded main scene, or none; asking never logs, unlike a lookup before start-up.
    public static SavedWorldManager? Current => GameObject.FindFirstObjectByType<SavedWorldManager>();

    // The voxel engine reads the current world's folder through this, without searching the scene.
    protected override void Awake()
    {
        // The first manager to wake takes the engine's folder slot and a later one leaves it
        // alone, which is why OnDestroy clears the slot just for its holder.
        if (Engine.Folders == null) Engine.Folders = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Engine.Folders, this)) Engine.Folders = null;
    }

    public void LoadWorldPrefs() => WorldPrefs.Load();

    public override void Init()
    {
        var settings = Get<ModelManager>()?.GetModule<WorldsSettingsModule>();
        if (settings != null) settings.OnModelDownload += OnModelDownloaded;
        // Going through the setter also derives canReturnToGame, so a stored -1 comes back as "no
        // world to return to".
        currentWorldDataIndex = Prefs.GetInt(currentWorldIndexKey, 0);
        // Called directly, so the worlds are loaded without waiting for a settings download.
        OnModelDownloaded();
    }

    public void OnModelDownloaded()
    {
        if (worlds == null || worlds.Count == 0) worlds = LoadWorldsFromPrefs();
        if (Get<ModelManager>()?.GetModule<WorldsSettingsModule>()?.IsThisGameOrvane() ?? false) OrvanelModelDownloader.get.DownloadModel();
        // Settings arrive more than once a run; one registration keeps every tick single.
        if (registeredForTicks) return;
        var callbacks = Get<GameCallbacksManager>();
        // The flag stays false here, so the next settings download tries the registration again.
        if (callbacks == null) return;
        callbacks.RegisterListener(this);
        registeredForTicks = true;
    }

    public int currentWorldDataIndex
    {
        // Out-of-range positions read as 0: with three worlds, both -1 and 3 give 0.
        get => _currentWorldDataIndex < 0 || worlds == null || _currentWorldDataIndex >= worlds.Count ? 0 : _currentWorldDataIndex;
        set
        {
            _currentWorldDataIndex = value;
            Prefs.SetInt(currentWorldIndexKey, value);
            canReturnToGame = !restrictWorldSaving && value >= 0;
        }
    }

    /// <summary>
    /// Returns at least one world, which GetCurrentWorld depends on when it indexes the list. Empty
    /// text leads to the migration; text that reads as null is handed to KeepDamagedList; a
    /// readable but empty list goes straight on to the folder recovery.
    /// </summary>
    internal List<WorldData> LoadWorldsFromPrefs()
    {
        var text = Prefs.GetString(prefsWorldKey, "");
        if (string.IsNullOrEmpty(text))
        {
            var migrated = MigrateOldWorld();
            if (migrated.Count > 0) return AssignFolders(migrated);
        }
        else
        {
            var stored = ReadWorldsList(text);
            if (stored is { Count: > 0 }) return AssignFolders(KeepOneSelected(stored));
            if (stored == null) KeepDamagedList(text);
        }
        var recovered = RecoverWorldsFromFolders();
        // Defaults are not written to the list's key here; the next SaveToPrefs does that.
        if (recovered.Count == 0) return AssignFolders(worldCount < 2 ? [CreateDefaultWorld()] : CreateDefaultWorlds(worldCount));
        Log.Warning($"The worlds list was rebuilt from the world folders: {recovered.Count} worlds recovered.");
        // The folder written last is most likely the world played last; it becomes the current one.
        recovered.Sort((a, b) => b.timestamp.CompareTo(a.timestamp));
        currentWorldDataIndex = 0;
        // Added at the end, so the newest recovered world keeps position 0, which was just made
        // current.
        if (!recovered.Exists(w => w.uniqueId == BASE_WORLD_ID)) recovered.Add(CreateDefaultWorld());
        AssignFolders(recovered);
        ThreadedSaver.SerializeAndSetString(new WorldsList(recovered), prefsWorldKey, SerializationType.EngineJson);
        return recovered;
    }

    /// The stored list, or none when the text is not a list of worlds: a damaged entry must not stop the game.
    public static List<WorldData>? ReadWorldsList(string text)
    {
        try
        {
            // Null entries are dropped, and text without a data list gives null just as malformed
            // JSON does.
            return JsonUtility.FromJson<WorldsList>(text)?.data?.Where(w => w != null).ToList();
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Error("The worlds list could not be read: " + exception.Message);
            return null;
        }
    }

    /// A list stored with several worlds marked selected keeps the mark on the one used last.
    internal static List<WorldData> KeepOneSelected(List<WorldData> list)
    {
        var selected = list.Where(w => w.selected).ToList();
        if (selected.Count < 2) return list;
        // Of three selected worlds with timestamps 5, 9 and 7, the one with 9 keeps the mark. The
        // change stays in memory until the list is next saved.
        var kept = selected.MaxBy(w => w.timestamp)!;
        foreach (var world in selected) world.selected = world == kept;
        Log.Warning($"The worlds list had {selected.Count} worlds marked selected; only \"{kept.name}\" ({kept.uniqueId}), used last, stays selected.");
        return list;
    }

    /// <summary>
    /// An empty result means there is no old folder, and the caller goes on to look for other world
    /// folders. Otherwise the list holds one world under the base id and is stored at once.
    /// </summary>
    private List<WorldData> MigrateOldWorld()
    {
        var old = $"{WorldFolders.WorldsRoot}/{OldWorldFolder}";
        if (!Directory.Exists(old)) return [];
        var target = $"{WorldFolders.WorldsRoot}/{WorldFolders.FolderName(BASE_WORLD_ID)}";
        Directory.CreateDirectory(target);
        // Overwriting lets the move succeed where the target already holds a file of the same
        // name.
        foreach (var file in Directory.GetFiles(old)) File.Move(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
        var list = new List<WorldData>
        {
            new(BASE_WORLD_ID, "The World", "", true, true, Misc.GetTimeStampDouble(), false, false, "") { folderName = Path.GetFileName(target) },
        };
        ThreadedSaver.SerializeAndSetString(new WorldsList(list), prefsWorldKey, SerializationType.EngineJson);
        PlayerWorlds.LoadFromPrefs().OnWorldBought(BASE_WORLD_ID, 0);
        return list;
    }

    private string DefaultResourcePath => FilesLoader.GameName + (addIosSuffixToPath ? ".ios" : "");

    private WorldData CreateDefaultWorld()
    {
        var world = new WorldData(BASE_WORLD_ID, "The World", DefaultResourcePath, true, true, Misc.GetTimeStampDouble(), true, true, "");
        PlayerWorlds.LoadFromPrefs().OnWorldBought(BASE_WORLD_ID, 0);
        return world;
    }

    private List<WorldData> CreateDefaultWorlds(int count)
    {
        var list = new List<WorldData>();
        var bought = PlayerWorlds.LoadFromPrefs();
        for (var i = 0; i < count; i++)
        {
            // The ids are the base id with a number, so a count of 3 ends them in 0, 1 and 2, and
            // none equals the bare base id.
            var world = new WorldData(BASE_WORLD_ID + i, "Pregenerated World" + i, DefaultResourcePath, true, true, Misc.GetTimeStampDouble(), true,
                false, "world." + i);
            // With two positions and three worlds, the third keeps the start position its
            // constructor gave it.
            if (i < StartingPositions.Count) world.startPosition = StartingPositions[i];
            list.Add(world);
            bought.OnWorldBought(world.uniqueId, 0);
        }
        return list;
    }

    /// <summary>
    /// A missing list is stored as an empty one, which the next load treats as a reason to search
    /// the world folders.
    /// </summary>
    internal void SaveToPrefs() =>
        ThreadedSaver.SerializeAndSetString(new WorldsList(worlds ?? []), prefsWorldKey, SerializationType.EngineJson);

    /// <summary>
    /// Clears the stored position and list; the list in memory and the slot counters stay as they
    /// are.
    /// </summary>
    public void ResetAll()
    {
        Prefs.DeleteKey(currentWorldIndexKey);
        Prefs.DeleteKey(prefsWorldKey);
        Prefs.Save();
    }

    /// Own worlds newest first, the newest marked selected and last used, then the catalogue worlds.
    public List<WorldData> GetAllWorlds()
    {
        if (worlds == null || worlds.Count == 0) worlds = LoadWorldsFromPrefs();
        // A copy is sorted because currentWorldDataIndex refers to the order of the original list.
        // The records themselves are shared, so the marks set below also reach the list that
        // SaveToPrefs writes.
        var sorted = worlds.ToList();
        // Stable, so records less than a second apart keep their list order.
        sorted = sorted.OrderBy(w => w, Comparer<WorldData>.Create(CompareNewestFirst)).ToList();
        // Runs before the catalogue worlds are appended, so their marks are left untouched.
        for (var i = 0; i < sorted.Count; i++) sorted[i].selected = sorted[i].lastUsed = i == 0;
        if (worldsFromModel != null && (Get<ModelManager>()?.GetModule<WorldsSettingsModule>()?.GetWorldsOrvaneSelection() ?? false)) sorted.AddRange(worldsFromModel);
        return sorted;
    }

    private static int CompareNewestFirst(WorldData a, WorldData b)
    {
        // Timestamps 100.9 and 100.2 differ by less than one and count as equal; 100 against 105
        // gives 5, which puts the 105 first. New worlds carry double.MaxValue, so the difference
        // can exceed an int and is clamped before the cast.
        var difference = Math.Truncate(b.timestamp - a.timestamp);
        return difference >= int.MaxValue ? int.MaxValue : difference <= int.MinValue ? int.MinValue : (int)difference;
    }

    public WorldData? GetWorldById(string id) => worlds?.Find(w => w.uniqueId == id);

    public int GetIndexWorldById(string id) => worlds?.FindIndex(w => w.uniqueId == id) ?? -1;

    public WorldData? GetWorldFromModelById(string id) => worldsFromModel?.Find(w => w.uniqueId == id);

    public int GetIndexWorldFromModelById(string id) => worldsFromModel?.FindIndex(w => w.uniqueId == id) ?? -1;

    /// <summary>
    /// Builds name, counter, player id and time joined by underscores, the layout
    /// GetWorldCounterFromId reads back. On a first world with increaseWorldCount, the used slots
    /// and the counter both go from 0 to 1 and the id starts "Ann_1_". Without it and with no used
    /// slot, the word "pregenerated" replaces the number, though the counter still rises.
    /// </summary>
    public string CreateNewWorldIndentifier(string userName, bool increaseWorldCount)
    {
        var used = GetNumberOfUsedSlots();
        if (increaseWorldCount)
        {
            used++;
            Prefs.SetInt(prefsSlotsKey, used);
        }
        IncreaseGlobaWorldsCounter();
        var counter = used == 0 ? "pregenerated" : GetGlobaWorldsCounter().ToString(CultureInfo.InvariantCulture);
        return $"{userName}_{counter}_{PlayerId.GetId()}_{Misc.GetTimeStampDouble().ToString(CultureInfo.InvariantCulture)}";
    }

    public void IncreaseGlobaWorldsCounter() => Prefs.SetInt(prefsSlotsCounterKey, GetGlobaWorldsCounter() + 1);

    public int GetGlobaWorldsCounter() => Prefs.GetInt(prefsSlotsCounterKey, 0);

    public int GetNumberOfUsedSlots() => Prefs.GetInt(prefsSlotsKey, 0);

    public static int GetWorldCounterFromId(string id)
    {
        var parts = id.Split('_');
        if (parts.Length < 4) return 0;
        // Counting from the end tolerates underscores in the name, provided the player id has
        // none: "My_World_7_p1_123" gives 7. A "pregenerated" id does not parse and ranks last
        // with int.MaxValue.
        return int.TryParse(parts[^3], NumberStyles.Any, CultureInfo.InvariantCulture, out var counter) ? counter : int.MaxValue;
    }

    /// <summary>
    /// Offers the number the next slot will have, so it must be asked before the new id is made:
    /// two used slots give "My World 3".
    /// </summary>
    public string GetNameOfNewWorld() =>
        $"{Get<TranslationsManager>()?.GetText("worlds.newname", "My World") ?? "My World"} {GetNumberOfUsedSlots() + 1}";

    public WorldData GetCurrentWorld()
    {
        if (worlds == null || worlds.Count == 0) worlds = LoadWorldsFromPrefs();
        return worlds[currentWorldDataIndex];
    }

    public bool IsWorldFromResources() => GetCurrentWorld().resources;

    /// The name that stands for the current world in preference keys.
    public string CurrentWorldUniqueId => GetCurrentWorld().uniqueId;

    public bool CanReturnToGame()
    {
        // The field is lowered too, because WasCurrentWorldDeleted and CheckIfCurrentAndValid read
        // it directly.
        if (!restrictWorldSaving) return canReturnToGame;
        canReturnToGame = false;
        return false;
    }

    public bool WasCurrentWorldDeleted() => !canReturnToGame;

    public bool CheckIfCurrentAndValid(string id) => GetCurrentWorld().uniqueId == id && canReturnToGame;

    public bool ShouldSaveAtSelect() => !GetCurrentWorld().savedAtStart;

    /// Raised with the id of every world the player creates.
    public static event Action<string>? UserWorldAdded;

    /// A knight's or a mech's world is a survival world.
    public string AddNewUserWorld(string name, bool walled = false, bool survival = false, bool knight = false, bool mech = false, bool city = false, bool planet = false)
    {
        var id = CreateNewWorldIndentifier(name, true);
        worlds ??= LoadWorldsFromPrefs();
        // The maximal timestamp sorts an unplayed world to the top until TryToSelectWorldById
        // gives it a real time.
        var world = new WorldData(id, name, "", false, false, double.MaxValue, false, false, "")
        {
            folderName = NewFolderName(id, freeOnDisk: true), walled = walled, survival = survival || knight || mech, knight = knight, mech = mech, city = city, planet = planet,
        };
        worlds.Add(world);
        SaveToPrefs();
        CreateWorldDirectory(world);
        // Raised after the list is stored and the directory call is made, so listeners can look
        // the world up by id. The new world is not selected here.
        UserWorldAdded?.Invoke(id);
        return id;
    }

    public void AddDownloadedWorld(WorldData worldData)
    {
        worlds ??= LoadWorldsFromPrefs();
        if (GetWorldById(worldData.uniqueId) != null) return;
        // Leaving the catalogue list keeps GetAllWorlds from showing the world twice.
        worldsFromModel?.RemoveAll(w => w.uniqueId == worldData.uniqueId);
        // A downloaded world already has its files in the folder it was given.
        if (worldData.folderName.Length == 0) worldData.folderName = NewFolderName(worldData.uniqueId, freeOnDisk: false);
        worlds.Add(worldData);
        SaveToPrefs();
    }

    /// <summary>
    /// Returns false both for an unknown id and for the world that is already current and can be
    /// returned to.
    /// </summary>
    public bool TryToSelectWorldById(string id)
    {
        Log.Info("Trying to select world: " + id);
        var index = GetIndexWorldById(id);
        if (index < 0) return false;
        // After the current world is deleted the raw position is -1 but reads as 0; testing the
        // field lets the first world be selected then.
        if (index == currentWorldDataIndex && _currentWorldDataIndex >= 0 && canReturnToGame) return false;
        currentWorldDataIndex = index;
        var world = worlds![index];
        world.timestamp = Misc.GetTimeStampDouble();
        foreach (var other in worlds) other.selected = other == world;
        Engine.SetWorldName(world.name);
        SetAnimals(id);
        SaveToPrefs();
        return true;
    }

    public void RenameWorld(string id, string newName)
    {
        var world = GetWorldById(id);
        if (world == null) return;
        world.name = newName;
        // The current world also keeps its name in its own preferences, so both copies must change
        // together.
        if (world == GetCurrentWorld()) WorldPrefs.get.SetString(WorldNameKey, newName);
        SaveToPrefs();
    }

    public void DeleteWorld(string id)
    {
        // Remembered by id, since a removal shifts later positions: deleting position 1 while 3 is
        // current makes it 2.
        var currentId = _currentWorldDataIndex >= 0 ? GetCurrentWorld().uniqueId : null;
        var index = GetIndexWorldById(id);
        if (index < 0) return;
        // Must run while the world is still listed and current, before the entry and its files go.
        if (index == currentWorldDataIndex && _currentWorldDataIndex >= 0) RemoveCurrentWorld();
        var data = worlds![index];
        worlds.RemoveAt(index);
        RemoveFilesOfData(data);
        // If the deleted world was the current one, its id is no longer found, so the position
        // becomes -1 and canReturnToGame turns false.
        currentWorldDataIndex = currentId == null ? -1 : GetIndexWorldById(currentId);
        // Frees the slot but leaves the global counter alone, so later ids keep counting upwards.
        Prefs.SetInt(prefsSlotsKey, GetNumberOfUsedSlots() - 1);
        SaveToPrefs();
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayRestarted()
    {
    }
}
