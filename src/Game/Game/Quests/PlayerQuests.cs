/*
 * Keeps two ledgers of quest steps: global quests by number, and world quests by a text key
 * joining quest id and world id. LoadFromPrefs reads a record, rebuilds the working dictionaries
 * from the stored lists and only then registers for save ticks; each frequent tick copies the
 * dictionaries back into the lists and writes them. Progress comes in through the inform, increase
 * and set methods, which store the steps first and then test for completion, leading to recipe
 * unlocks or world quest events. Movement reports add to distance totals and reach the quests
 * through QuestManager, in whole units.
 */
using System.Text.Json.Serialization;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.Storage;
using States;
using Tessaly;

namespace Gameplay;

/// The player's quest progress over all worlds, distances travelled included; saved on every frequent save tick.
public partial class PlayerQuests : IGameCallbacksListener
{
    public const string SAVE_KEY = "player.quests";
    /// A longer move in one report is a teleport or a respawn, not travel.
    public const float MAX_STEP = 33f;
    public const string TRAVELED_ACHIEVEMENT = "traveled.distance";

    /// <summary>
    /// Static, so it outlives a reloaded or replaced record and starts false again with a new
    /// process.
    /// </summary>
    public static bool worldQuestShownInSession;
    /// <summary>
    /// Running sums with their fractions kept; each pairs with the last-informed number below for
    /// the same kind of travel.
    /// </summary>
    public float totalVehicleDistance, totalMountWalkingDistance, totalWalkingDistance, totalFlyingDistance, totalSwimDistance;
    /// <summary>
    /// The whole part of each total at its last advance. A total and its number must change
    /// together, or distance is credited twice or lost.
    /// </summary>
    public int lastInformedVehicle, lastInformedMountWalk, lastInformedWalk, lastInformedFly, lastInformedSwim;
    public int totalWorldQuestPassed;
    /// <summary>
    /// Left out of the save and worked out again on load from steps and stepsNeeded, so changing a
    /// quest's stepsNeeded can change whether it counts as passed.
    /// </summary>
    [JsonIgnore] public HashSet<int> passedQuest = [];
    [JsonIgnore] public Dictionary<int, int> currentQuestProgress = [];
    public event Action<Quest>? onWorldQuestChange;
    public event Action<Quest>? onWorldQuestMaximum;
    /// <summary>
    /// Keys come from Quest.GenerateWorldId, such as "12.abc" for quest 12 in world "abc", so
    /// entries of different worlds live side by side.
    /// </summary>
    [JsonIgnore] public Dictionary<string, WorldQuestProgress> currentWorldQuestProgress = new(StringComparer.Ordinal);
    /// <summary>
    /// The two lists are the stored form of the dictionaries and are refreshed only on saving; read
    /// the dictionaries for current progress.
    /// </summary>
    public List<QuestProgress>? questProgressArray;
    public List<WorldQuestProgress>? worldQuestProgressArray;
    public static Action<Vector3, float, PlayerMovement.Mode, bool>? OnPlayerWalk;

    public static string GetCurrentSaveKey() => SAVE_KEY;

    /// The stored record joins the save ticks only once it is read whole: a record that failed half-way would save
    /// its empty progress over the one loaded in its place.
    public static PlayerQuests LoadFromPrefs()
    {
        var record = UnreadableData.ReadPref(SAVE_KEY, JsonUtility.FromJson<PlayerQuests>, "The quest progress could not be read; it starts over.")
            ?? new PlayerQuests();
        record.initAfterSerialization();
        record.JoinSaveTicks();
        return record;
    }

    /// Once only, also when the record was made before the main scene's managers were up.
    public void JoinSaveTicks()
    {
        var callbacks = Manager.GetIfPresent<GameCallbacksManager>();
        callbacks?.UnregisterObject(this);
        callbacks?.RegisterListener(this);
    }

    /// A replaced record stops saving, so an older record cannot write over the newer one.
    public void LeaveSaveTicks() => Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);

    /// <summary>
    /// Starts from empty dictionaries, so calling it again does not mix old entries in. A new
    /// record has null lists and leaves with nothing filled.
    /// </summary>
    public void initAfterSerialization()
    {
        currentQuestProgress = [];
        passedQuest = [];
        currentWorldQuestProgress = new(StringComparer.Ordinal);
        if (questProgressArray == null) return;
        var manager = Manager.GetIfPresent<QuestManager>();
        // The passed test below looks quests up by id, so the manager's index is built here if the
        // record loads before it exists.
        if (manager != null && manager.questById == null) manager.InitalizeWithQuestList(manager.globalWorldQuestList);
        foreach (var progress in questProgressArray)
        {
            currentQuestProgress[progress.id] = progress.steps;
            // The id is added directly rather than through OnQuestFinish, so loading announces no
            // unlocks again. Without a manager or a known quest the steps are kept but the quest
            // is not marked passed.
            if (manager?.GetQuestId(progress.id) is { } quest && progress.steps >= quest.stepsNeeded) passedQuest.Add(progress.id);
        }
        foreach (var entry in worldQuestProgressArray ?? []) currentWorldQuestProgress[entry.id] = entry;
    }

    public void beforeSerialization()
    {
        // Global progress goes into new objects, while the world list below holds the very entries
        // the dictionary holds.
        questProgressArray = [.. currentQuestProgress.Select(pair => new QuestProgress { id = pair.Key, steps = pair.Value })];
        worldQuestProgressArray = [.. currentWorldQuestProgress.Values];
    }

    public void SaveToPrefs()
    {
        // The dictionaries carry JsonIgnore, so without this step the save would hold the lists as
        // they were at the last load or save.
        beforeSerialization();
        ThreadedSaver.SerializeAndSetString(this, SAVE_KEY, SerializationType.EngineJson);
    }

    public void OnGameSavedFrequent() => SaveToPrefs();
    public void OnGameSavedInfrequent() { }
    public void OnGameplayStarted() { }
    public void OnGameplayRestarted() { }

    /// <summary>
    /// A quest without an entry starts from 0, and a passed one is frozen. With 3 steps stored, 5
    /// needed and an increase of 2, the entry becomes 5 and the quest finishes.
    /// </summary>
    public void InformOnQuestIncrease(int id, int increase)
    {
        if (passedQuest.Contains(id)) return;
        currentQuestProgress[id] = currentQuestProgress.GetValueOrDefault(id) + increase;
        CheckGlobalQuestFinish(id);
    }

    /// <summary>
    /// Replaces the steps outright, so a lower value takes progress back as long as the quest is
    /// not yet passed.
    /// </summary>
    public void SetQuestProgress(int id, int value)
    {
        if (passedQuest.Contains(id)) return;
        currentQuestProgress[id] = value;
        CheckGlobalQuestFinish(id);
    }

    private void CheckGlobalQuestFinish(int id)
    {
        // The indexer throws on a missing id, so callers must store the progress first. An id the
        // manager does not know keeps its steps but does not finish here.
        if (Manager.GetIfPresent<QuestManager>()?.GetQuestId(id) is { } quest && currentQuestProgress[id] >= quest.stepsNeeded) OnQuestFinish(id);
    }

    public int GetQuestProgress(int id) => currentQuestProgress.GetValueOrDefault(id);

    /// <summary>
    /// Needs a running QuestManager and a known id. The result goes below zero when steps
    /// overshoot: 10 needed with 12 made gives -2.
    /// </summary>
    public int GetValueNeededToUnlocks(int i) => Manager.Get<QuestManager>()!.GetQuestId(i)!.stepsNeeded - GetQuestProgress(i);

    public void OnQuestFinish(int id)
    {
        // The id goes in before the recipes are checked, so a check that reads passedQuest already
        // counts this quest.
        passedQuest.Add(id);
        CheckIfBlockUnlock(id);
    }

    /// True when every listed quest is passed, also for an empty or missing list.
    public bool IsQuestPassed(IEnumerable<int>? questIds) => questIds == null || questIds.All(passedQuest.Contains);

    public void CheckIfBlockUnlock(int unlocked)
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        if (crafting == null) return;
        foreach (var recipe in crafting.GetCraftableList())
        {
            // A recipe must list the quest just finished and also report its quests as passed. The
            // first test keeps recipes unlocked earlier from being announced again.
            if (!recipe.isQuestOnList(unlocked) || !recipe.IsQuestPassed()) continue;
            Manager.GetIfPresent<StatsManager>()?.ItemUnlocked(recipe.GetStatsCategory(), recipe.GetStatsName());
            // The notification needs the gameplay state; the statistics and the manager's unlock
            // call happen in other states too.
            if (Manager.GetIfPresent<StateMachineManager>()?.currentState is GameplayState gameplay)
                gameplay.ShowBlockNotification(TranslationsManager.Translate("crafting.unlock", "Block unlocked!"), recipe.id);
            Manager.GetIfPresent<QuestManager>()?.OnBlockUnlock();
        }
    }

    public void OnWorldQuestIncreased(Quest quest, int increase) => ChangeWorldQuest(quest, entry => entry.steps += increase);

    public void SetWorldQuestProgress(Quest quest, int value) => ChangeWorldQuest(quest, entry => entry.steps = value);

    /// <summary>
    /// The one path for world quest changes: find or create the entry, apply the change, test for
    /// completion, then raise the event, so listeners already see the passed flag. The event also
    /// comes for a quest passed before.
    /// </summary>
    private void ChangeWorldQuest(Quest quest, Action<WorldQuestProgress> change)
    {
        var id = quest.GenerateWorldId();
        if (!currentWorldQuestProgress.TryGetValue(id, out var entry))
        {
            entry = new WorldQuestProgress { id = id, stepsNeeded = quest.stepsNeeded };
            currentWorldQuestProgress[id] = entry;
        }
        change(entry);
        CheckWorldQuestPass(quest);
        onWorldQuestChange?.Invoke(quest);
    }

    public void CheckWorldQuestPass(Quest quest)
    {
        if (!currentWorldQuestProgress.TryGetValue(quest.GenerateWorldId(), out var entry)) return;
        // Reaching the exact number is enough. The passed flag makes the finish run once, though
        // steps may go on changing afterwards.
        if (entry.steps < quest.stepsNeeded || entry.passed) return;
        entry.passed = true;
        OnWorldQuestFinish(quest);
    }

    /// Only during gameplay does a finished world quest announce that it can be claimed.
    public void OnWorldQuestFinish(Quest quest)
    {
        // The count and the markers are handled in any state, before the gameplay test below can
        // return.
        totalWorldQuestPassed++;
        Manager.GetIfPresent<QuestManager>()?.RemoveIndicatorsForQuests(quest);
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState is not GameplayState gameplay) return;
        gameplay.ShowQuestCompleteNotification((int)quest.type);
        onWorldQuestMaximum?.Invoke(quest);
    }

    public int GetWorldQuestProgress(string id) => currentWorldQuestProgress.TryGetValue(id, out var entry) ? entry.steps : 0;

    public int GetQuestCountPassedInWorld(string? worldUniqueId)
    {
        if (string.IsNullOrEmpty(worldUniqueId)) return 0;
        return currentWorldQuestProgress.Count(pair =>
        {
            // Only the first dot splits the key, because the quest id in front holds none; a world
            // id may hold dots itself. "12.a.b" belongs to world "a.b".
            var dot = pair.Key.IndexOf('.', StringComparison.Ordinal);
            return dot >= 0 && pair.Value.passed && string.Equals(pair.Key[(dot + 1)..], worldUniqueId, StringComparison.Ordinal);
        });
    }

    /// <summary>
    /// Assignment, not +=, so earlier subscribers are dropped; the callback does not learn which
    /// quest changed.
    /// </summary>
    public void ClearAndAddWorldQuestListener(Action callback) => onWorldQuestChange = _ => callback();

    public void ClearAndAddWorldQuestReadyForClaimListener(Action<Quest> callback) => onWorldQuestMaximum = callback;

    /// <summary>
    /// Asking uses up the answer: the first call in a session gives true and later ones false, so
    /// call it only when ready to show the drawer.
    /// </summary>
    public static bool HaveToShowOnStart()
    {
        if (worldQuestShownInSession) return false;
        worldQuestShownInSession = true;
        return true;
    }

    public void InformOnPlayerWalk(Vector3 position, float distance, PlayerMovement.Mode mode, bool inWater)
    {
        // A rejected report is dropped whole: no distance, height quest, achievement or event
        // comes from it.
        if (distance > MAX_STEP) return;
        switch (mode)
        {
            // The guarded case must stand before the plain one, which would otherwise take
            // swimming as walking.
            case PlayerMovement.Mode.WALKING when inWater:
                CheckIncreaseOfWalkinQuest(distance, ref totalSwimDistance, ref lastInformedSwim, QuestType.SwimDistance);
                break;
            case PlayerMovement.Mode.WALKING:
                CheckIncreaseOfWalkinQuest(distance, ref totalWalkingDistance, ref lastInformedWalk, QuestType.WalkDistance);
                break;
            case PlayerMovement.Mode.FLYING:
                CheckIncreaseOfWalkinQuest(distance, ref totalFlyingDistance, ref lastInformedFly, QuestType.FlyDistance);
                break;
            case PlayerMovement.Mode.MOUNTED or PlayerMovement.Mode.MOUNTED_FLYING:
                CheckIncreaseOfWalkinQuest(distance, ref totalMountWalkingDistance, ref lastInformedMountWalk, QuestType.MountDistance);
                break;
            case PlayerMovement.Mode.MOUNTED_VEHICLE:
                CheckIncreaseOfWalkinQuest(distance, ref totalVehicleDistance, ref lastInformedVehicle, QuestType.VehicleDistance);
                break;
        }
        var facts = GameplayFacts.get;
        var inTrain = mode == PlayerMovement.Mode.MOUNTED_VEHICLE && facts != null && facts.FactExists(Fact.IN_TRAIN);
        var underwater = facts != null && facts.FactExists(Fact.UNDERWATER);
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new Events.DistanceTravelledEvent(distance, mode, inTrain, underwater), this,
            UEM.UniversalEventsMagistral.EventLifeTime.OneTime);
        SetHeightQuest(position.Y);
        Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent(TRAVELED_ACHIEVEMENT, distance, null);
        OnPlayerWalk?.Invoke(position, distance, mode, inWater);
    }

    /// Quests gain the whole units passed since they last advanced, so short steps are not rounded up each time.
    public void CheckIncreaseOfWalkinQuest(float distance, ref float total, ref int lastInfo, QuestType type)
    {
        total += distance;
        // With lastInfo 10 and total 10.6, a step of 0.7 makes 11.3: quests gain 1, lastInfo
        // becomes 11 and the 0.3 stays in total. A total of exactly 11 still waits for the next
        // step.
        if (total <= lastInfo + 1) return;
        var whole = (int)MathF.Floor(total);
        var gained = whole - lastInfo;
        lastInfo = whole;
        Manager.GetIfPresent<QuestManager>()?.IncreaseQuestOfType(type, gained);
    }

    /// <summary>
    /// Rounds down, so 64.9 counts as 64 and -0.5 as -1.
    /// </summary>
    public void SetHeightQuest(float positionY) => Manager.GetIfPresent<QuestManager>()?.SetQuestOfTypeIfBigger(QuestType.ReachHeight, (int)MathF.Floor(positionY));
}
