/*
 * Loads, fills, saves and pays out the quest list of one world at a time. Loading reads the stored
 * list or draws a new one, tops it up to the wanted count and saves it. Each added quest comes
 * from a distribution that is handed the world's parameters, and adding it rebuilds the lookup
 * sets behind IsThisNotified and IsFragmentNotified. Generators, distributions and parameters are
 * static and shared by all instances, while the list, its world id and the lookup sets belong to
 * one instance. LoadQuestListForWorld or GenerateNewQuestList must run before
 * AddRandomToQuestList, which uses the list without a null check.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Each world's short list of quests, three at a time, drawn from the quest model and kept per world in the
/// preferences; a claimed quest pays and is replaced by the next one.
public partial class WorldsQuests
{
    public static int numberOfActiveQuests = 3;
    public const string QuestListKey = "quest.list.{0}";
    public const string MaxSuffix = "_max";
    /// A world the list does not know allows this many finished quests.
    public const int DefaultQuestLimit = 40;

    private static readonly QuestValueGenerator DefaultGenerator = new(1, 1, 50, 50);

    /// <summary>
    /// Empty after FakeModelInit, and GetGenerator then returns null for each type.
    /// </summary>
    public static Dictionary<QuestType, QuestValueGenerator> questGenerators = [];
    public static Dictionary<string, QuestWorldDistribution> questDistributions = new(StringComparer.Ordinal);
    /// <summary>
    /// The last fallback of AddRandomToQuestList; Init replaces this blank one, so Init belongs
    /// before the first draw.
    /// </summary>
    public static QuestWorldDistribution equalDistribution = new();
    public static Dictionary<string, WorldsParameters> questWorldParameters = new(StringComparer.Ordinal);

    protected QuestListData? currentWorldQuestList;
    /// The world the current list belongs to; a list is never saved under another world's key.
    public string? loadedWorldId;
    /// <summary>
    /// Null means the lookup sets were never built; IsThisNotified tests only this one and then
    /// builds all four.
    /// </summary>
    private HashSet<int>? blockToBeNotified;
    private HashSet<int> resourcesToBeNotified = [];
    private HashSet<int> craftableToBeNotified = [];
    private HashSet<string> pauseFragmentsToNotify = new(StringComparer.Ordinal);

    /// <summary>
    /// Static tables outlive the engine loop, so shutdown puts empty ones in their place and the
    /// next start begins without the last model's entries.
    /// </summary>
    static WorldsQuests() => EngineLoop.ShuttingDown += () =>
    {
        questGenerators = [];
        questDistributions = new(StringComparer.Ordinal);
        questWorldParameters = new(StringComparer.Ordinal);
        equalDistribution = new();
    };

    public QuestListData? CurrentList => currentWorldQuestList;

    private static QuestManager? Manager_ => Manager.GetIfPresent<QuestManager>();

    /// <summary>
    /// World "w1" gives "quest.list.w1", and its counter is stored under "quest.list.w1_max".
    /// </summary>
    public static string questListWorldKey(string worldId) => string.Format(CultureInfo.InvariantCulture, QuestListKey, worldId);

    public virtual void Init() => equalDistribution = QuestWorldDistribution.CreateEqualDistribution();

    public static QuestValueGenerator? GetGenerator(QuestType type) => questGenerators.GetValueOrDefault(type);

    /// Without a quest manager there is nothing to draw from; the world then draws as the others do.
    public static void AddNewDistribution(string worldId)
    {
        if (Manager_ is { } manager) questDistributions[worldId] = QuestWorldDistribution.GetDistribution(manager);
    }

    /// The local model: no generators or world parameters, so every quest has the default steps and prize.
    public void FakeModelInit(string worldId) => FakeModelInitCustom([], worldId);

    /// <summary>
    /// The tables are swapped before loading, because loading may draw quests at once and would
    /// otherwise use entries of the earlier model.
    /// </summary>
    public void FakeModelInitCustom(Dictionary<QuestType, QuestValueGenerator> customGenerators, string worldId)
    {
        questGenerators = customGenerators;
        questDistributions = new(StringComparer.Ordinal);
        questWorldParameters = new(StringComparer.Ordinal);
        LoadQuestListForWorld(worldId);
    }

    public virtual void LoadQuestListForWorld(string worldId)
    {
        var key = questListWorldKey(worldId);
        var text = Prefs.GetString(key, "");
        // Set before the list is filled, since SaveQuestList writes nothing when its world differs
        // from this one.
        loadedWorldId = worldId;
        // The text "null" is what a null list looks like in JSON, so it counts as nothing stored.
        if (string.IsNullOrEmpty(text) || text == "null")
        {
            Log.Info("No quest list");
            GenerateNewQuestList(worldId);
        }
        else
        {
            var quests = ReadList(key);
            // A failed read gives null and for a moment an empty list, which the next line
            // replaces with a drawn one. A missing counter reads as -1.
            currentWorldQuestList = new QuestListData { quests = quests ?? [], questListNumber = Prefs.GetInt(key + MaxSuffix, -1) };
            if (quests == null) GenerateNewQuestList(worldId);
        }
        // Two stored quests and a target of three give one draw; a longer list gives a negative
        // number and no draw. The quest limit can refuse a draw, so the list may stay shorter than
        // the target.
        var missing = numberOfActiveQuests - currentWorldQuestList!.quests.Count;
        for (var i = 0; i < missing; i++) AddRandomToQuestList(worldId);
        SaveQuestList(worldId);
        PrintCurrentQuests();
    }

    /// The world's stored list; an unreadable one is kept aside, and the caller draws a new one.
    protected static List<Quest>? ReadList(string key) =>
        UnreadableData.ReadPref(key, JSONHelper.Deserialize<List<Quest>>, "The world's quest list could not be read; a new one is drawn.");

    /// <summary>
    /// Replaces the current list whatever is stored for the world. It sets loadedWorldId itself, as
    /// it can be called without a load, and the save at the end would otherwise be skipped.
    /// </summary>
    public virtual void GenerateNewQuestList(string worldId)
    {
        loadedWorldId = worldId;
        currentWorldQuestList = new QuestListData();
        for (var i = 0; i < numberOfActiveQuests; i++) AddRandomToQuestList(worldId);
        SaveQuestList(worldId);
        Log.Info("Quest list generated");
    }

    /// <summary>
    /// Quests and counter go under two keys, which LoadQuestListForWorld reads back together.
    /// Without a list, or for a world other than the loaded one, the stored values stay as they
    /// are.
    /// </summary>
    public void SaveQuestList(string worldId)
    {
        if (currentWorldQuestList == null || worldId != loadedWorldId) return;
        var key = questListWorldKey(worldId);
        Prefs.SetString(key, JSONHelper.ToJSON(currentWorldQuestList.quests, 0, false));
        Prefs.SetInt(key + MaxSuffix, currentWorldQuestList.questListNumber);
        Prefs.Save();
    }

    /// <summary>
    /// Adds one quest to the current list, or none when the world has reached its limit. It does
    /// not save; the callers do that once their changes are complete.
    /// </summary>
    public virtual void AddRandomToQuestList(string worldId)
    {
        var manager = Manager_;
        // The world's own distribution wins, then the manager's weighted quests if it is set to
        // use them, and last the equal distribution.
        var distribution = questDistributions.TryGetValue(worldId, out var own) ? own
            : manager is { useManagerQuests: true } ? new QuestWorldDistribution(manager.questsWithWeights)
            : equalDistribution;
        var parameters = questWorldParameters.GetValueOrDefault(worldId);
        Log.Info("questPassed:" + PlayerData.get.playerQuests.GetQuestCountPassedInWorld(worldId).ToString(CultureInfo.InvariantCulture));
        // Without a model manager or its worlds settings there is no limit.
        var unlimited = Manager.GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>()?.AreWorldQuestUnlimited() ?? true;
        if (!unlimited && !CheckQuestNumberLimit(worldId)) return;
        distribution.GenerateAndAddQuestToList(currentWorldQuestList!, parameters);
        // Built anew from the whole list, so the ids of a quest removed before this draw drop out
        // as well.
        RecreateNotificationInformation();
        manager?.CheckMobsIndicatorState();
    }

    /// <summary>
    /// True while the world may get another quest: with the default of 40, a world with 39 passed
    /// quests still may and one with 40 may not. The default also applies when the saved world
    /// manager is missing.
    /// </summary>
    public static bool CheckQuestNumberLimit(string worldId)
    {
        var limit = Manager.GetIfPresent<SavedWorldManager>()?.GetWorldById(worldId)?.questLimit ?? DefaultQuestLimit;
        return PlayerData.get.playerQuests.GetQuestCountPassedInWorld(worldId) < limit;
    }

    /// The list shortens as the daily cap nears: three quests, then two, then one.
    public virtual List<Quest> GetCurrentQuests()
    {
        if (currentWorldQuestList == null) return [];
        var manager = Manager_;
        // Without the cap the caller gets the live list itself, so changes to it change the stored
        // state; the capped results below are separate lists.
        if (manager is not { limitQuests: true }) return currentWorldQuestList.quests;
        // If PossibleQuest gives 1, two are hidden and a list of three shows only its first. A
        // value above 3 makes this negative, and Take then returns the whole list.
        var hidden = 3 - manager.PossibleQuest();
        var quests = currentWorldQuestList.quests;
        return quests.Count < hidden ? [] : quests.Take(quests.Count - hidden).ToList();
    }

    public Quest? GetQuestById(int id) => currentWorldQuestList?.GetQuestById(id);

    /// <summary>
    /// The id is matched against GenerateWorldId, not against the number GetQuestById takes. An
    /// unknown id, or a call before a list is loaded, returns false with nothing paid or changed.
    /// </summary>
    public virtual bool OnQuestClaim(string id)
    {
        var list = currentWorldQuestList;
        var quest = list?.quests.Find(q => q.GenerateWorldId() == id);
        if (list == null || quest == null || loadedWorldId == null) return false;
        var coins = Manager.GetIfPresent<AbstractSoftCurrencyManager>();
        if (coins != null) coins.OnCurrencyAmountChange(quest.prize);
        else PayInResources();
        // Removal comes before the draw, so the rebuilt lookup sets no longer hold this quest, and
        // saving comes last, so the stored list already has the replacement. At the quest limit no
        // replacement comes and the list gets shorter.
        list.quests.Remove(quest);
        AddRandomToQuestList(loadedWorldId);
        SaveQuestList(loadedWorldId);
        // Reported after the payment, so the coin amount includes the prize; a game without coins
        // reports 0.
        Manager.GetIfPresent<StatsManager>()?.OnWorldQuestFinished(loadedWorldId, quest.type.ToString(),
            PlayerData.get.playerQuests.totalWorldQuestPassed, coins?.GetCurrencyAmount() ?? 0);
        // Every world of ours has coins, survival worlds too, so the ranks count each claim.
        Manager.GetIfPresent<SurvivalRankManager>()?.Increase("AnyQuest", 1);
        return true;
    }

    /// Without coins in the game a claim pays as a chest does, in random resources of the recipe list, each shown gathered.
    private static void PayInResources()
    {
        var spawns = Manager.GetIfPresent<States.CraftingManager>()?.GetCraftableListInstance().resourcesList ?? [];
        // The chests' coin setting serves here as the number of resources, 10 without the module.
        var count = Manager.GetIfPresent<ModelManager>()?.GetModule<ChestSettingsModule>()?.GetChestCoins() ?? ChestSettingsModule.DefaultChestCoins;
        // The count check sits in the loop condition, so an empty list ends the loop before a
        // random index is asked for. Each draw is independent, and one resource can come several
        // times.
        for (var i = 0; i < count && spawns.Count > 0; i++) ResourceSprite.GatherResource(spawns[Platform.Mathematics.GlobalRandom.Range(0, spawns.Count)].id, null);
    }

    /// <summary>
    /// Appends at most one parameter: an id to the int list for blocks, resources and recipes, a
    /// name to the string list for animals. A quest type that needs none of these, or a world
    /// without parameters, leaves the quest as it was.
    /// </summary>
    public static void AddParameterToQuest(Quest quest, WorldsParameters? parameters)
    {
        if (parameters == null) return;
        switch (QuestManager.GetNeededParameter(quest.type))
        {
            case ParameterType.Block: quest.paramatersInt.Add(parameters.GetRandomBlock()); break;
            case ParameterType.Resource: quest.paramatersInt.Add(parameters.GetRandomResource()); break;
            case ParameterType.Craftable:
                var manager = Manager_;
                // The manager's kinds count only when it supplies the quests and names at least
                // one kind; otherwise the whole recipe list is open. The first way can give null,
                // and then no parameter is added.
                var craftable = manager is { useManagerQuests: true, questCraftableObjectTypes.Length: > 0 } ? GetIndexOfQuestManagerTypes(parameters, manager.questCraftableObjectTypes) : parameters.GetRandomCraftable();
                if (craftable is { } id) quest.paramatersInt.Add(id);
                break;
            case ParameterType.Animal:
                if (parameters.GetRandomAnimal() is { } animal) quest.paramatersString.Add(animal);
                break;
        }
    }

    /// A recipe of the world whose object is of one of the kinds the manager asks for, tried in random order; none
    /// when no recipe of the world is of those kinds.
    public static int? GetIndexOfQuestManagerTypes(WorldsParameters parameters, string[] types)
    {
        var recipes = Manager.GetIfPresent<States.CraftingManager>()?.GetCraftableListInstance();
        // Sorting by random values shuffles a copy, so the world's own list keeps its order.
        foreach (var id in parameters.craftableList.OrderBy(_ => Platform.Mathematics.GlobalRandom.Value).ToList())
            if (IsObjectOfQuestType(recipes?.GetCraftable(id), types)) return id;
        return null;
    }

    /// <summary>
    /// Compares the exact class name without its namespace, so naming a base class does not match a
    /// component derived from it. A missing recipe, or one without a custom object, is of no kind.
    /// </summary>
    public static bool IsObjectOfQuestType(Craftable? recipe, string[] types) =>
        recipe?.customCraftableObject is { } made && types.Any(type => made.GetComponents<Component>().Any(c => c.GetType().Name == type));

    public void RecreateNotificationInformation()
    {
        // Starts from empty sets even without a list, so the null test in IsThisNotified does not
        // trigger a rebuild on each call.
        blockToBeNotified = [];
        resourcesToBeNotified = [];
        craftableToBeNotified = [];
        pauseFragmentsToNotify = new(StringComparer.Ordinal);
        foreach (var quest in currentWorldQuestList?.quests ?? [])
        {
            // The cases below read the first parameter, which would throw on an empty list.
            if (quest.paramatersInt.Count == 0) continue;
            switch (QuestManager.GetNeededParameter(quest.type))
            {
                case ParameterType.Craftable: craftableToBeNotified.Add(quest.paramatersInt[0]); break;
                case ParameterType.Resource: resourcesToBeNotified.Add(quest.paramatersInt[0]); break;
                case ParameterType.Block: blockToBeNotified.Add(quest.paramatersInt[0]); break;
                default:
                    if (quest.type is QuestType.CraftOfX or QuestType.CraftAny) pauseFragmentsToNotify.Add("Crafting");
                    break;
            }
        }
    }

    /// <summary>
    /// True when a current quest names this item. With world quests switched off, or without the
    /// settings module, the answer is false before the sets are looked at.
    /// </summary>
    public bool IsThisNotified(int itemId, ParameterType type)
    {
        if (!(Manager.GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>()?.AreWorldQuestEnabled() ?? false)) return false;
        if (blockToBeNotified == null) RecreateNotificationInformation();
        // Animal quests carry names instead of ids, so they have no set and fall to false.
        return type switch
        {
            ParameterType.Craftable => craftableToBeNotified.Contains(itemId),
            ParameterType.Resource => resourcesToBeNotified.Contains(itemId),
            ParameterType.Block => blockToBeNotified!.Contains(itemId),
            _ => false,
        };
    }

    /// <summary>
    /// Answers from the set as it stands, without the settings check or the build on demand that
    /// IsThisNotified does.
    /// </summary>
    public bool IsFragmentNotified(string name) => pauseFragmentsToNotify.Contains(name);

    public void PrintCurrentQuests()
    {
        if (currentWorldQuestList == null) return;
        Log.Info("#######");
        foreach (var quest in currentWorldQuestList.quests)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "type: {0}, steps Needed: {1}, current level {2}, maxLevel: {3}", quest.type, quest.stepsNeeded, quest.currentLevel, quest.maxLevel));
        Log.Info("#######");
    }
}
