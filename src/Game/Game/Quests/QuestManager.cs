/*
 * Turns gameplay events into quest progress and limits how many world quests can be claimed within
 * a time window. Init sets up world quests and indicators, indexes the global quests by id and
 * type, then restores a stored cap. The event methods keep session counts and go through the
 * Increase and Set methods, which find matching global quests in questByType and matching world
 * quests through WorldQuestsOf, and write both to Record. A successful ClaimQuest calls
 * OnQuestDone, which counts towards Cap and sets blockQuests when it is reached; Update clears the
 * block once resetTime has passed.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// Where gameplay reports what can advance a quest; keeps the daily cap on claimed world quests.
public partial class QuestManager : Manager
{
    public const string RESET_TIME_KEY = "quest.reset.time";
    public const string DONE_TODAY_KEY = "quest.done.today";
    public const string CAP_KEY = "temp.orvane.quests";
    public const int DEFAULT_CAP = 10;

    public bool blockQuests;
    public int questDone;
    /// <summary>
    /// In UTC, one day after the claim that found questDone at 0.
    /// </summary>
    public DateTime resetTime;
    public bool limitQuests;
    /// <summary>
    /// Starts as an empty action, so it is called without a null check. RestoreCap may call it
    /// during Init, so a handler assigned later misses a block restored from storage.
    /// </summary>
    public Action OnBlockQuest { get; set; } = () => { };
    public Action OnUnblockQuest { get; set; } = () => { };
    /// <summary>
    /// Keyed by the quest's position in the global list, the same number that
    /// InitalizeWithQuestList writes into quest.id.
    /// </summary>
    public Dictionary<int, Quest>? questById;
    public Dictionary<QuestType, List<Quest>>? questByType;
    /// <summary>
    /// Negative infinity lets the first jump pass the one-second test in OnJump.
    /// </summary>
    private float timeOfLastJump = float.NegativeInfinity;
    /// <summary>
    /// This set and the two below remember who was already counted for the people quests;
    /// InitalizeWithQuestList empties them, after which the same mob counts as new again.
    /// </summary>
    private HashSet<int> mobsWeHaveChattedWith = [];
    private HashSet<int> mobsWeHavePetted = [];
    private HashSet<int> mobsWeHaveDated = [];
    public QuestList? globalWorldQuestList;
    /// Raised with the category of every block placed.
    public event Action<BlocksCategories.Category?>? placedCategory;

    /// This session's counts of blocks put and destroyed, jumps and falls, which the interaction screens and tests read.
    public int blocksPut { get; private set; }
    public int blocksDestroyed { get; private set; }
    public int jumps { get; private set; }
    public readonly Dictionary<ushort, int> blocksPutById = [];
    public readonly Dictionary<ushort, int> blocksDestroyedById = [];
    public int highestFall { get; private set; }
    public int falls { get; private set; }
    /// Travel booked per movement mode this session, with swimming apart from walking.
    public readonly Dictionary<PlayerMovement.Mode, float> distanceByMode = [];
    public float swimDistance { get; private set; }
    /// Progress booked by quest type this session.
    public readonly Dictionary<QuestType, int> progressByType = [];

    /// <summary>
    /// Read from the preferences at each use, so a changed value applies from the next claim.
    /// </summary>
    private static int Cap => Prefs.GetInt(CAP_KEY, DEFAULT_CAP);

    public override void Init()
    {
        InitWorldQuests();
        InitIndicators();
        // Even a null list matters here: it still creates the empty indexes without which
        // IncreaseQuestOfType returns before it reaches the world quests.
        InitalizeWithQuestList(globalWorldQuestList);
        PlayerData.get.playerQuests.JoinSaveTicks();
        RestoreCap();
    }

    /// <summary>
    /// Blocks again after a restart if the stored window is still open and its count reached the
    /// cap: with a cap of 10, a stored count of 10 and a reset two hours ahead set blockQuests.
    /// </summary>
    private void RestoreCap()
    {
        // A missing or unreadable window leaves the cap open.
        if (!DateTime.TryParse(Prefs.GetString(RESET_TIME_KEY, ""), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var stored)) return;
        resetTime = stored;
        questDone = Prefs.GetInt(DONE_TODAY_KEY, 0);
        if (resetTime > WallClock.UtcNow && questDone >= Cap)
        {
            blockQuests = true;
            OnBlockQuest();
        }
    }

    /// <summary>
    /// Rebuilds both indexes from nothing, so it can be called again with another list. A null list
    /// leaves the indexes empty and globalWorldQuestList as it was.
    /// </summary>
    public void InitalizeWithQuestList(QuestList? questList)
    {
        questById = [];
        questByType = [];
        mobsWeHaveChattedWith = [];
        mobsWeHavePetted = [];
        mobsWeHaveDated = [];
        // Gives each defined type a list up front, so the Add below finds its key and a type
        // without quests reads as empty.
        foreach (var type in Enum.GetValues<QuestType>()) questByType[type] = [];
        if (questList == null) return;
        for (var index = 0; index < questList.quests.Count; index++)
        {
            var quest = questList.quests[index];
            // Replaces whatever id the quest had. Progress is recorded under this number, so
            // inserting or reordering quests in the list makes existing progress belong to
            // different quests.
            quest.id = index;
            questById[index] = quest;
            questByType[quest.type].Add(quest);
        }
        globalWorldQuestList = questList;
    }

    public bool CheckInit()
    {
        if (questByType != null) return true;
        Log.Warning("Quest are not initialized");
        return false;
    }

    protected static PlayerQuests Record => PlayerData.get.playerQuests;

    /// <summary>
    /// Gives an empty sequence before the indexes exist, so callers can loop without a null check.
    /// </summary>
    private IEnumerable<Quest> GlobalQuestsOf(QuestType type) =>
        questByType != null && questByType.TryGetValue(type, out var list) ? list : [];

    /// <summary>
    /// Adds inc to the type's global and world quests, whatever their parameters. While blockQuests
    /// is set the report is dropped, not queued, and neither ProgressCounter nor progressByType
    /// sees it.
    /// </summary>
    public virtual void IncreaseQuestOfType(QuestType type, int inc)
    {
        if (blockQuests) return;
        ProgressCounter.Add(type.ToString(), inc);
        progressByType[type] = progressByType.GetValueOrDefault(type) + inc;
        if (questByType == null) return;
        foreach (var quest in GlobalQuestsOf(type)) Record.InformOnQuestIncrease(quest.id, inc);
        // WorldQuestsOf returns its own copy of the matches, so this loop survives a change to the
        // world's list while progress is booked.
        foreach (var quest in WorldQuestsOf(type)) Record.OnWorldQuestIncreased(quest, inc);
    }

    /// <summary>
    /// Advances by one the quests whose first int parameter equals param; a quest with no
    /// parameters is skipped. Callers pair it with IncreaseQuestOfType on the matching general
    /// type, as OnItemCraft does with CraftAny and CraftOfX.
    /// </summary>
    public void IncreaseQuestOfTypeParametric(QuestType type, int param)
    {
        foreach (var quest in GlobalQuestsOf(type))
            if (quest.paramatersInt.Count > 0 && quest.paramatersInt[0] == param) Record.InformOnQuestIncrease(quest.id, 1);
        foreach (var quest in WorldQuestsOf(type))
            if (quest.paramatersInt.Count > 0 && quest.paramatersInt[0] == param) Record.OnWorldQuestIncreased(quest, 1);
    }

    /// <summary>
    /// Same as the int version, but on the first string parameter. The comparison is ordinal, so
    /// names differing only in case do not match.
    /// </summary>
    public void IncreaseQuestOfTypeParametric(QuestType type, string param)
    {
        foreach (var quest in GlobalQuestsOf(type))
            if (quest.paramatersString.Count > 0 && string.Equals(quest.paramatersString[0], param, StringComparison.Ordinal)) Record.InformOnQuestIncrease(quest.id, 1);
        foreach (var quest in WorldQuestsOf(type))
            if (quest.paramatersString.Count > 0 && string.Equals(quest.paramatersString[0], param, StringComparison.Ordinal)) Record.OnWorldQuestIncreased(quest, 1);
    }

    /// <summary>
    /// Overwrites progress with value, so a smaller value lowers it; SetQuestOfTypeIfBigger keeps
    /// the best instead.
    /// </summary>
    public void SetQuestOfType(QuestType type, int value)
    {
        foreach (var quest in GlobalQuestsOf(type)) Record.SetQuestProgress(quest.id, value);
        foreach (var quest in WorldQuestsOf(type)) Record.SetWorldQuestProgress(quest, value);
    }

    /// <summary>
    /// Keeps the highest value reported: after a fall of 8, a fall of 5 changes nothing and a fall
    /// of 9 stores 9.
    /// </summary>
    public void SetQuestOfTypeIfBigger(QuestType type, int value)
    {
        foreach (var quest in GlobalQuestsOf(type))
            if (Record.GetQuestProgress(quest.id) < value) Record.SetQuestProgress(quest.id, value);
        // World progress is looked up by the generated world id, because quest.id is the key for
        // global progress.
        foreach (var quest in WorldQuestsOf(type))
            if (Record.GetWorldQuestProgress(quest.GenerateWorldId()) < value) Record.SetWorldQuestProgress(quest, value);
    }

    public List<Quest>? GetQuestList() => globalWorldQuestList?.quests;

    /// <summary>
    /// Searches the global quests; world quests are found through GetWorldQuestById. Null for an
    /// unknown id or before the indexes are built.
    /// </summary>
    public Quest? GetQuestId(int id) => questById != null && questById.TryGetValue(id, out var quest) ? quest : null;

    /// An id no global quest has gives None rather than failing.
    public QuestType GetQuestTypeById(int id) => GetQuestId(id)?.type ?? QuestType.None;

    /// The first authored quest of the type, indexed or not.
    public Quest? GetQuestFromTemplate(QuestType type) => globalWorldQuestList?.quests.Find(q => q.type == type);

    public void OnBlockPut(ushort blockId)
    {
        blocksPut++;
        blocksPutById[blockId] = blocksPutById.GetValueOrDefault(blockId) + 1;
        IncreaseQuestOfType(QuestType.PlaceBlocksAny, 1);
        IncreaseQuestOfTypeParametric(QuestType.PlaceBlocksX, blockId);
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.BLOCK_PLACED);
        // A block without a category stops here, with no reward claimed and no placedCategory
        // raised. The quest reports above have already been made by then.
        if (!BlocksCategories.isInstance || BlocksCategories.get!.GetCategory(Engine.GetVoxelType(blockId)) is not { } category) return;
        category.reward?.ClaimReward();
        placedCategory?.Invoke(category);
    }

    public void OnBlockDestroyed(ushort blockId)
    {
        blocksDestroyed++;
        blocksDestroyedById[blockId] = blocksDestroyedById.GetValueOrDefault(blockId) + 1;
        IncreaseQuestOfType(QuestType.DestroyX, 1);
    }

    /// In a survival world a kill counts for the ranks instead of the kill quests.
    public void OnEnemyKilled()
    {
        if (GetIfPresent<SurvivalRankManager>() is { } ranks) ranks.Increase("Kill", 1);
        else IncreaseQuestOfType(QuestType.KillX, 1);
    }

    /// At most one jump a second of game time counts.
    public void OnJump()
    {
        // A jump that is refused does not move timeOfLastJump. With jumps at 10.0, 10.6 and 11.2
        // seconds, the first and third count, since 11.2 is measured from 10.0; a gap of exactly
        // one second is refused.
        if (Time.Elapsed - timeOfLastJump <= 1f) return;
        timeOfLastJump = Time.Elapsed;
        jumps++;
        IncreaseQuestOfType(QuestType.JumpXTimes, 1);
    }

    /// Only a real drop counts; landing at the same height or above is no fall.
    public void OnFall(int meters)
    {
        if (meters <= 0) return;
        falls++;
        highestFall = Math.Max(highestFall, meters);
        SetQuestOfTypeIfBigger(QuestType.FallX, meters);
    }

    public void OnItemCraft(int itemId)
    {
        IncreaseQuestOfType(QuestType.CraftAny, 1);
        IncreaseQuestOfTypeParametric(QuestType.CraftOfX, itemId);
    }

    public void OnResourcePickedUp(int resourceId)
    {
        IncreaseQuestOfType(QuestType.CollectResourcesAny, 1);
        IncreaseQuestOfTypeParametric(QuestType.CollectResourcesX, resourceId);
    }

    public void OnChat(int mobId) => CountWithPeople(QuestType.ChatXTimes, QuestType.ChatXPeople, mobsWeHaveChattedWith, mobId);

    /// <summary>
    /// Petting a human feeds the Talk quest types; the PetXTimes type is reported by OnPetThePet.
    /// </summary>
    public void OnPetHuman(int mobId) => CountWithPeople(QuestType.TalkXTimes, QuestType.TalkXPeople, mobsWeHavePetted, mobId);

    public void OnDateHuman(int mobId) => CountWithPeople(QuestType.DateXTimes, QuestType.DateXPeople, mobsWeHaveDated, mobId);

    private void CountWithPeople(QuestType times, QuestType people, HashSet<int> met, int mobId)
    {
        IncreaseQuestOfType(times, 1);
        // Add is true only when the mob is new to the set, so two chats with the same mob give two
        // times but one person.
        if (met.Add(mobId)) IncreaseQuestOfType(people, 1);
    }

    public void OnPetThePet() => IncreaseQuestOfType(QuestType.PetXTimes, 1);

    public void OnPetTame(string name)
    {
        IncreaseQuestOfType(QuestType.Tame, 1);
        IncreaseQuestOfTypeParametric(QuestType.TameOfX, name);
    }

    /// <summary>
    /// The points are a total that replaces the stored progress, unlike the reports below, which
    /// each add one.
    /// </summary>
    public void OnXCollectionPoints(int points) => SetQuestOfType(QuestType.XCollectionPoints, points);
    public void UnlockSilverRod() => IncreaseQuestOfType(QuestType.UnlockSilverRod, 1);
    public void FishXTimes() => IncreaseQuestOfType(QuestType.FishXTimes, 1);
    public void CatchedFishBeingOnBoat() => IncreaseQuestOfType(QuestType.CatchXFishesBeingOnBoat, 1);
    public void CatchedFishBeingOnMotorboat() => IncreaseQuestOfType(QuestType.CatchXFishesBeingOnMotorboat, 1);
    public void CatchedFishBeingOnYachtBoat() => IncreaseQuestOfType(QuestType.CatchXFishesBeingOnYachtBoat, 1);
    public void CatchedFishBeingOnFishingBoat() => IncreaseQuestOfType(QuestType.CatchXFishesBeingOnFishingBoat, 1);
    public void CatchedFishBeingOnTouristBoat() => IncreaseQuestOfType(QuestType.CatchXFishesBeingOnTouristBoat, 1);
    public void OnLegendaryCatched() => IncreaseQuestOfType(QuestType.CatchLegendaryFish, 1);
    public void OnEpicCatched() => IncreaseQuestOfType(QuestType.CatchEpicFish, 1);
    public void OnRareCatched() => IncreaseQuestOfType(QuestType.CatchRareFish, 1);
    public void OnMarlinCatched() => IncreaseQuestOfType(QuestType.CatchMarlinFish, 1);
    public void OnStingrayCatched() => IncreaseQuestOfType(QuestType.CatchStingrayFish, 1);
    public void OnOctopusCatched() => IncreaseQuestOfType(QuestType.CatchOctopusFish, 1);
    public void OnBlockUnlock() => IncreaseQuestOfType(QuestType.UnlockBlocks, 1);
    public void OnNpcReaction() => IncreaseQuestOfType(QuestType.GetXNpcReactions, 1);
    public void OnMinigameWon() => IncreaseQuestOfType(QuestType.WinCatWalkFlawlessy, 1);
    public void GetXLevel() => IncreaseQuestOfType(QuestType.GetXLevel, 1);

    /// Books the move for this session, then lets the player's record turn it into distance quest progress.
    public void InformOnPlayerWalk(Vector3 position, float step, PlayerMovement.Mode mode, bool underwater)
    {
        // A step above the limit is dropped whole: it enters neither the session distances nor the
        // player's record.
        if (step > PlayerQuests.MAX_STEP) return;
        if (underwater) swimDistance += step;
        else distanceByMode[mode] = distanceByMode.GetValueOrDefault(mode) + step;
        Record.InformOnPlayerWalk(position, step, mode, underwater);
    }

    /// <summary>
    /// Called by ClaimQuest once a claim is accepted. Without limitQuests nothing is counted, so no
    /// block can start here.
    /// </summary>
    public void OnQuestDone()
    {
        if (!limitQuests) return;
        if (questDone == 0)
        {
            resetTime = WallClock.UtcNow.AddDays(1);
            // The invariant text carries no time zone; RestoreCap reads it back with the same
            // culture and takes it as UTC.
            Prefs.SetString(RESET_TIME_KEY, resetTime.ToString(CultureInfo.InvariantCulture));
        }
        questDone++;
        Prefs.SetInt(DONE_TODAY_KEY, questDone);
        Prefs.Save();
        // With the default cap, the tenth claim raises questDone to 10 and is the first to get
        // past this line.
        if (questDone < Cap) return;
        blockQuests = true;
        Log.Info("block");
        OnBlockQuest();
    }

    /// How many world quests the list shows as the cap nears.
    public int PossibleQuest() => questDone switch
    {
        8 => 2,
        9 or 10 => 1,
        _ => 3,
    };

    /// <summary>
    /// Empty unless blocked. Two hours and five minutes left give "2h 5min"; under an hour the hour
    /// part is left out, as in "45min".
    /// </summary>
    public string GetTimeString()
    {
        if (!blockQuests) return "";
        var left = resetTime - WallClock.UtcNow;
        var hours = left.Hours >= 1 ? left.Hours.ToString(CultureInfo.InvariantCulture) + "h " : "";
        return hours + left.Minutes.ToString(CultureInfo.InvariantCulture) + "min";
    }

    protected override void Update()
    {
        if (!blockQuests || resetTime >= WallClock.UtcNow) return;
        blockQuests = false;
        // Zero makes the next counted claim open a new window in OnQuestDone.
        questDone = 0;
        OnUnblockQuest();
    }
}
